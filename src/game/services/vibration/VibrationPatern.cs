namespace Heartwood.Game;

/// <summary>A named sequence of vibration steps.</summary>
[Dormant("A desktop has nothing to vibrate.")]
public sealed record VibrationPatern(string Name, IReadOnlyList<VibrationSetting> Patern);

/// <summary>One step, <paramref name="Length"/> seconds long. A step that does not vibrate lasts one frame.</summary>
public readonly record struct VibrationSetting(bool Vibrate, int Power, float Length);

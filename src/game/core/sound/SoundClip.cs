namespace Heartwood.Game;

/// <summary>A clip and how to play it. The pitch is <paramref name="BasePitch"/> plus up to <paramref name="PitchRandom"/>.</summary>
public sealed record SoundClip(AudioClip Clip, float ClipVolume = 1, float BasePitch = 1, float PitchRandom = 0);

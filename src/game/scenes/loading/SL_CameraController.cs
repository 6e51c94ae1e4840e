namespace Heartwood.Game;

/// <summary>Marks the camera of the loading scene.</summary>
public sealed class SL_CameraController : Component;

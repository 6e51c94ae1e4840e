namespace Heartwood.Content;

// TODO
public sealed record StateMap(Node Root, MapCameraController Camera, MapCell HomeCell);

namespace Heartwood.Game;

// TODO
public abstract class MapGrade : Component;

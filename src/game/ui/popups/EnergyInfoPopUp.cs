namespace Heartwood.Game;

// TODO
public sealed class EnergyInfoPopUp : Component;

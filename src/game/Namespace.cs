namespace Heartwood.Game;

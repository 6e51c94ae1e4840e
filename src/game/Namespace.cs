/*
 * Declares GameAssembly, a static class without members, which can't be instantiated.
 */
namespace Heartwood.Game;

public static class GameAssembly;

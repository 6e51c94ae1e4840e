/*
 * Declares one empty static type, through which typeof can reach this assembly.
 */
namespace Heartwood.Content;

public static class ContentAssembly;

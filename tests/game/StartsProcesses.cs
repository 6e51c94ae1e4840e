namespace Heartwood.Game.Tests;

/// <summary>
/// Tests that start a process, which run with no other test beside them. A process starts as a copy of this one, with
/// every file that this one holds open, until it runs its program; a store that another test closes and opens again in
/// that moment finds its folder's lock still held by the copy, and is refused as a second game would be.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StartsProcesses
{
    public const string Name = "Tests that start a process";
}

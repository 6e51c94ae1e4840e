/*
 * Groups the catalogue's entries by name and expects no name counted twice.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void NoTwoEntriesShareAName() =>
        Assert.Empty(Catalogue.All.CountBy(entry => entry.Name).Where(name => name.Value > 1).Select(name => name.Key));
}

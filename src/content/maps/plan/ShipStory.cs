namespace Heartwood.Content;

/// <summary>A ship that puts in once the cell <paramref name="Bridge"/> is the player's, and opens <paramref name="Berth"/>.</summary>
public sealed record ShipStory(string Bridge, string Berth, string Message)
{
    internal void Tell(StateMap map) =>
        map
            .Root.AddChild("Ship arrives")
            .Add(
                new PE_Ship
                {
                    bridgeMPO = map.PayObject(Bridge),
                    shipMPO = map.PayObject(Berth),
                    start_message = Message,
                    start_icon = Icons.Flag,
                }
            );
}

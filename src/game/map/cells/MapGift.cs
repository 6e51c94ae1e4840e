namespace Heartwood.Game;

/// <summary>The place of a gift on a map. No gift is ever offered, so all it does is hide its widget.</summary>
public sealed class MapGift : Component
{
    public UI_MapCellWidget? widget { get; init; }

    [Dormant("Read only by the dormant GetID.")]
    public MapCell? cell { get; init; }

    [Dormant(
        "The gift's key in the save's mapGifts, for a rule that would store whether it was taken; a gift only hides its widget."
    )]
    public string GetID() => "map.gift." + (cell?.GetID() ?? MapCell.PositionText(Node));

    public void Init() => widget?.Node.Active = false;

    protected override void OnStart() => Init();
}

namespace Heartwood.Content;

/// <summary>Stamps the board of the side whose tree came down first, since that and not the chops is what wins a race.</summary>
sealed class RaceFinishes : Component
{
    const string First = "Felled first!";
    const string Second = "Felled second";

    public required CompetManager Referee { get; init; }
    public required Label Own { get; init; }
    public required Label Rivals { get; init; }

    protected override void OnUpdate()
    {
        Stamp(Own, Referee.PlrFinished, Rivals);
        // A referee that stops at the first cut marks the rival finished without a time: that tree still stands.
        Stamp(Rivals, Referee.EnmFinished && Referee.EnmTime > 0, Own);
    }

    static void Stamp(Label side, bool isFinished, Label other)
    {
        if (side.Node.Active || !isFinished)
            return;

        var isFirst = !other.Node.Active;
        side.Text = isFirst ? First : Second;
        side.Color = isFirst ? Theme.Gold : Color.White;
        side.Node.Active = true;
    }
}

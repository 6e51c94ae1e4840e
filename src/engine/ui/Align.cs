namespace Heartwood.Engine;

/// <summary>Where something sits along one axis of the room it has. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

static class AlignExtensions
{
    /// <summary>The part of the spare room that goes before the aligned thing.</summary>
    public static float Share(this Align align) => (int)align * 0.5f;
}

namespace Heartwood.Game;

/// <summary>The wood that a notch takes out.</summary>
static class Chips
{
    /// <summary>The force on a chip, for each unit of its mass.</summary>
    const float ChipKick = 250;
    const float WholePieceKick = 150;

    /// <summary>Flings a chip back against the blow, through the pieces that stand in its way.</summary>
    /// <param name="pieces">The wood that it passes through: the colliders of the pieces that its tree has now.</param>
    /// <param name="wasCut">False for a piece that lay inside the wedge whole.</param>
    public static void Throw(Node chip, IEnumerable<Collider> pieces, Wedge wedge, bool wasCut)
    {
        chip.Tag = Tags.BreakIgnore;
        var collider = chip.Require<Collider>();
        foreach (var piece in pieces)
            if (piece != collider)
                collider.IgnoreCollision(piece);

        var body = Rigidbody.On(chip);
        (body.IsKinematic, body.Interpolate) = (false, true);
        body.AddForce(-wedge.Dir * body.Mass * (wasCut ? ChipKick : WholePieceKick));
    }
}

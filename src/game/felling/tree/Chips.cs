namespace Heartwood.Game;

/// <summary>The wood that a notch takes out.</summary>
static class Chips
{
    /// <summary>The force on a chip, for each unit of its mass.</summary>
    const float ChipKick = 250;
    const float WholePieceKick = 150;
    const float Spin = 9;

    /// <summary>Flings a chip back against the blow, through any wood that stands in its way.</summary>
    /// <param name="wasCut">False for a piece that lay inside the wedge whole.</param>
    public static void Throw(Node chip, Wedge wedge, bool wasCut)
    {
        chip.Tag = Tags.BreakIgnore;
        chip.Require<Collider>().Touches = LayerMask.All.Except(Layers.Tree);

        var body = Rigidbody.On(chip);
        (body.IsKinematic, body.Interpolate) = (false, true);
        body.AddForce(-wedge.Dir * body.Mass * (wasCut ? ChipKick : WholePieceKick));
        body.AngularVelocity = Rng.OnUnitSphere * Spin;
    }
}

namespace Heartwood.Content;

/// <summary>
/// Something in a felling level's glade, at x and z from its middle. A tree reaches about 6.5 from its foot; whatever it
/// could break within that reach is marked red.
/// </summary>
public sealed partial record Prop(Action<FellingSite> Build)
{
    const float Reach = 7.5f;

    /// <summary>The yaw that faces the opening view, turned a little toward the middle so that two sides show.</summary>
    static float Facing(float x) => x < 0 ? 160 : 200;

    /// <summary>The plot of something that must be spared, as one penalty group.</summary>
    static Node Hazard(FellingSite site, string name, float x, float z, Vector3 size, float yaw = 0)
    {
        var plot = site.Plot(name, x, z, MathF.Max(size.X, size.Z) / 2, yaw, scoresItself: true);
        plot.Add(new PenaltyController());
        if (new Vector2(x, z).Length() < Reach)
            Warn(site, plot, size);
        return plot;
    }

    static void Warn(FellingSite site, Node plot, Vector3 size)
    {
        plot.AddChild(GroundMarks.KeepOff(size.X + 0.7f, size.Z + 0.7f));
        if (!site.ClaimWarning(plot.Position))
            return;

        var warning = plot.AddChild("Warning", Vector3.Up * (size.Y + 0.5f));
        Canvas.Billboard("Sign", Vector2.Zero, warning).Icon(Icons.Warning, 110).AtCenter().Pulsing(0.15f, 0.6f);
        warning.Add(new MaterialAlphaPulse());
    }
}

namespace Heartwood.Game;

/// <summary>Makes a model's tint throb between its own and a highlight.</summary>
public sealed class HighlightMaterials : Component
{
    const float PhaseSeconds = 2;
    const float Eagerness = 2.5f;
    const float Reached = 1e-10f;

    Color start_colors;
    bool highlightDirect;
    float phaseTime;
    bool highlightsReached = true;
    bool startsReached = true;

    /// <summary>The mesh renderer on its own node when none is given.</summary>
    public Renderer? meshRenderer { get; set; }
    public required Color highlightColor { get; init; }

    protected override void OnWake()
    {
        meshRenderer ??= Get<MeshRenderer>();
        if (meshRenderer is null)
            Destroy();
        else
            start_colors = meshRenderer.Tint;
    }

    protected override void OnPhysicsStep()
    {
        if (meshRenderer is null)
            return;

        var goal = highlightDirect ? highlightColor : start_colors;
        var reached = Vector4.DistanceSquared(meshRenderer.Tint.ToVector(), goal.ToVector()) < Reached;
        if (highlightDirect)
            highlightsReached &= reached;
        else
            startsReached &= reached;
        meshRenderer.Tint = Color.Mix(meshRenderer.Tint, goal, Maths.Clamp01(phaseTime * Eagerness * Time.Delta));
        Log.Debug(Check(highlightsReached, startsReached));
        if ((phaseTime += Time.Delta) >= PhaseSeconds)
            (phaseTime, highlightDirect) = (0, !highlightDirect);
    }

    /// <summary>Whether every tint met in each kind of phase had already reached its goal, as a line for the log.</summary>
    static string Check(bool highlights, bool starts) =>
        (highlights, starts) switch
        {
            (true, true) => "CHECK : True  :  True",
            (true, false) => "CHECK : True  :  False",
            (false, true) => "CHECK : False  :  True",
            (false, false) => "CHECK : False  :  False",
        };
}

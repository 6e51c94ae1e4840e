namespace Heartwood.Game;

/// <summary>Makes a model's tint throb between its own and a highlight.</summary>
public sealed class HighlightMaterials : Component
{
    const float PhaseSeconds = 2;
    const float Eagerness = 2.5f;

    Color start_colors;
    bool highlightDirect;
    float phaseTime;

    public required Renderer meshRenderer { get; init; }
    public required Color highlightColor { get; init; }

    protected override void OnWake() => start_colors = meshRenderer.Tint;

    protected override void OnPhysicsStep()
    {
        meshRenderer.Tint = Color.Mix(
            meshRenderer.Tint,
            highlightDirect ? highlightColor : start_colors,
            phaseTime * Eagerness * Time.Delta
        );
        if ((phaseTime += Time.Delta) >= PhaseSeconds)
            (phaseTime, highlightDirect) = (0, !highlightDirect);
    }
}

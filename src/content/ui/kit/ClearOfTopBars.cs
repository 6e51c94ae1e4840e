namespace Heartwood.Content;

/// <summary>Fades a billboard out while what it shows slides under the bars at the top of the screen.</summary>
public sealed class ClearOfTopBars : Component
{
    const float FadeUnits = 50;

    /// <summary>The parts of the billboard that may be shown; the highest of those that are decides.</summary>
    public required IReadOnlyList<RectNode> Views { get; init; }
    public required OpacityGroup Fade { get; init; }

    /// <summary>How far down from the top of the screen the bars reach.</summary>
    public required float BarsDepth { get; init; }

    protected override void OnLateUpdate()
    {
        // Indexed, since walking the list through its interface would allocate every frame.
        var top = 0f;
        for (var i = 0; i < Views.Count; i++)
            if (Views[i].ActiveInScene)
                top = Math.Max(top, Views[i].ScreenBounds.Max.Y);
        Fade.Alpha = Math.Clamp((Screen.Height - BarsDepth - top) / FadeUnits + 1, 0, 1);
    }
}

public static partial class UiKit
{
    /// <summary>Fades a billboard out while any of its views slides under the bars at the top of the screen.</summary>
    public static void ClearOfTopBars(this RectNode billboard, IReadOnlyList<RectNode> views, float barsDepth) =>
        billboard.Add(
            new ClearOfTopBars
            {
                Views = views,
                Fade = billboard.Add(new OpacityGroup()),
                BarsDepth = barsDepth,
            }
        );
}

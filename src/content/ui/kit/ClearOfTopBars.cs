namespace Heartwood.Content;

/// <summary>
/// Fades a billboard out while what it shows slides under the bars at the top of the screen, and while a popup stands
/// over the screen: half of a card peeking out behind a window looks like a mistake.
/// </summary>
public sealed class ClearOfTopBars : Component
{
    const float FadeUnits = 50;
    const float PopupFadeSeconds = 0.15f;

    float clearOfPopups = 1;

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
        clearOfPopups = Maths.MoveTowards(
            clearOfPopups,
            Scene.Find<PopupWindow>() is null ? 1 : 0,
            Time.FrameSeconds / PopupFadeSeconds
        );
        Fade.Alpha = Math.Clamp((Screen.Height - BarsDepth - top) / FadeUnits + 1, 0, 1) * clearOfPopups;
    }
}

public static partial class UiKit
{
    /// <summary>Fades a billboard out while any of its views slides under the bars at the top of the screen, or a popup is up.</summary>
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

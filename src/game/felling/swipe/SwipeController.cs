namespace Heartwood.Game;

/// <summary>Turns a drag with the secondary button into the <see cref="VirtualAxes"/>, and a click into a pick-up of loot.</summary>
public sealed class SwipeController : Component
{
    const float ClickDistance = 10;
    const float LootReach = 300;

    /// <summary>Where the pointer was in the last frame of a drag under way.</summary>
    Vector2? TapPos;

    /// <summary>Where the primary button went down.</summary>
    Vector2 TapPos0;

    public LayerMask layersForLoot { get; init; } = LayerMask.All.Except(Layers.SwipePlane);

    /// <summary>The axis value of a drag across the whole screen within one frame.</summary>
    public required float Magnitude { get; init; }

    /// <summary>Before the cameras, which read the axes.</summary>
    protected override int Order => -1;

    public void CheckLoot() => Physics.RaycastPointer(LootReach, layersForLoot)?.Node.Get<LootItem>()?.Apply();

    protected override void OnUpdate()
    {
        var dragging = Input.IsHeld(PointerButton.Right);
        VirtualAxes.Set(dragging && TapPos is { } last ? (last - Input.Pointer) / Screen.Size * Magnitude : default);
        TapPos = dragging ? Input.Pointer : null;

        if (Input.WasPressed())
            TapPos0 = Input.Pointer;
        if (Input.WasReleased() && Vector2.Distance(Input.Pointer, TapPos0) < ClickDistance)
            CheckLoot();
    }
}

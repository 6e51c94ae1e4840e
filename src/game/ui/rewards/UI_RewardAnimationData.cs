namespace Heartwood.Game;

/// <summary>One flying icon of a <see cref="UI_RewardEffect"/>.</summary>
public sealed class UI_RewardAnimationData : Component
{
    const float OwnSpeed = 1000;

    /// <summary>What is placed where the icon starts.</summary>
    public required RectNode mainRectTransform { get; init; }
    public required IReadOnlyList<Image> images { get; init; }
    public required IReadOnlyList<ResourceID_AnimationData> animation_data { get; init; }
    public Node? targetPoint { get; set; }

    /// <summary>Finds <see cref="targetPoint"/> again when it has gone.</summary>
    public Action? actionUpdateTargetPoint { get; set; }
    public float speedMultiplier { get; set; } = 1;

    /// <summary>+1 while the target swells under this icon's pulse, -1 while it shrinks.</summary>
    public float directScale { get; set; } = 1;

    /// <summary>Pulses still to play on the target, those that earlier icons handed on included.</summary>
    public int countPulse { get; set; }

    /// <summary>This icon's pulse of its target is over, or was handed on to a later icon.</summary>
    public bool pulseDone { get; set; }

    /// <summary>Runs when the icon lands.</summary>
    public Action? action { get; set; }

    /// <summary>The icon belongs to no flight, and moves by itself.</summary>
    public bool needMove { get; set; }

    /// <summary>Shows a resource's pictures; one that has none leaves them as they are.</summary>
    public void SetResource(ResourceID id)
    {
        var sprites = animation_data.FirstOrDefault(entry => entry.resourceID == id)?.sprites ?? [];
        foreach (var (image, sprite) in images.Zip(sprites))
            image.Sprite = sprite;
    }

    protected override void OnUpdate()
    {
        if (!needMove || !targetPoint.IsAlive())
            return;

        Node.Position = Vector3.MoveTowards(Node.Position, targetPoint.Position, OwnSpeed * Time.Delta);
        if (Vector3.DistanceSquared(Node.Position, targetPoint.Position) < 1)
            Node.Destroy();
    }
}

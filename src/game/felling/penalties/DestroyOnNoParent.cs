namespace Heartwood.Game;

/// <summary>Destroys its node once the body that it hangs from is gone.</summary>
public sealed class DestroyOnNoParent : Component
{
    bool destroed;

    public required Joint MyJoint { get; init; }

    protected override void OnUpdate()
    {
        if (destroed || MyJoint.ConnectedBody is not null)
            return;

        destroed = true;
        Node.Destroy();
    }
}

namespace Heartwood.Game;

/// <summary>Destroys its node once the body that it hangs from is gone.</summary>
public sealed class DestroyOnNoParent : Component
{
    public required Joint MyJoint { get; init; }

    protected override void OnUpdate()
    {
        if (MyJoint.ConnectedBody is null)
            Node.Destroy();
    }
}

/*
 * Grinds stumps through trigger callbacks and ignores nodes without the SawnTree tag. Entering
 * marks the contact and raises the controller's cutting flag, staying shrinks the stump, and a
 * stump worn to nothing is destroyed and reported with NextStump. OnUpdate turns the sawdust on or
 * off from ContactedObj.
 */
namespace Heartwood.Game;

/// <summary>The toothed drum, which grinds down any stump that it touches.</summary>
public sealed class UprootingCylinder : Component
{
    float mxemissionrate;

    /// <summary>The stump that it is grinding.</summary>
    Node? ContactedObj;

    public required ParticleEffect sawdustFX { get; init; }

    /// <summary>The share of a stump's height that goes in a second.</summary>
    public float speed { get; init; } = 0.5f;

    protected override void OnStart()
    {
        sawdustFX.Node.Active = true;
        // Read before the rate is zeroed, as OnUpdate restores this value during contact.
        mxemissionrate = sawdustFX.Rate;
        sawdustFX.Rate = 0;
    }

    protected override void OnUpdate() => sawdustFX.Rate = ContactedObj.IsAlive() ? mxemissionrate : 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.SawnTree)
            return;

        ContactedObj = other.Node;
        sawdustFX.Play();
        SetCutting(true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node is not { Tag: Tags.SawnTree } stump)
            return;

        if (stump.LocalScale.Y > 0)
        {
            // Only the height shrinks: at speed 0.5, a stump of scale 1 lasts about two seconds of
            // contact.
            stump.LocalScale -= Vector3.Up * (speed * Time.Delta);
            return;
        }

        stump.Destroy();
        SetCutting(false);
        UprootingSceneController.Instance?.NextStump();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Tags.SawnTree)
            return;

        ContactedObj = null;
        SetCutting(false);
    }

    static void SetCutting(bool cutting)
    {
        if (UprootingSceneController.Instance is { } controller)
            controller.cutting = cutting;
    }
}

namespace Heartwood.Game;

/// <summary>Grips a log that meets the saw's teeth.</summary>
public sealed class LogSlicingEnter : SawGate
{
    /// <summary>The log that entered last.</summary>
    public Node? currentObject { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.SawnTree || LogSlicingAlreadyInsideTrigger.Holds(other))
            return;

        currentObject = other.Node;
        TreeLogSlicingLineController.Instance?.Node.Active = false;
        SetCutting(other, true);
    }
}

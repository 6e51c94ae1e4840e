namespace Heartwood.Game;

/// <summary>A piece of story that is told once in a state.</summary>
public abstract class PlotEvent_Base : SignalListener
{
    public string id { get; init; } = "";
    public bool UseNameGOForID { get; init; } = true;

    public virtual string GetID() => UseNameGOForID || id == "" ? Node.Name : id;

    /// <summary>Tells the story if it is due.</summary>
    public abstract void CheckEvent();
}

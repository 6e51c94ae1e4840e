namespace Heartwood.Engine;

/// <summary>The cuts that wait for the next frame.</summary>
sealed class SliceQueue
{
    readonly Queue<Action> cuts = [];

    public void Add(Action cut) => cuts.Enqueue(cut);

    /// <summary>A cut that an answer asks for waits for another frame.</summary>
    public void Run()
    {
        for (var due = cuts.Count; due > 0; due--)
            Log.Guard(cuts.Dequeue(), "A slice");
    }
}

namespace Heartwood.Engine;

/// <summary>The cuts that wait for the next frame.</summary>
sealed class SliceQueue
{
    readonly Queue<Action> cuts = [];

    /// <summary>The cuts run so far.</summary>
    public long Made { get; private set; }

    public void Add(Action cut) => cuts.Enqueue(cut);

    /// <summary>A cut that an answer asks for waits for another frame.</summary>
    public void Run()
    {
        for (var due = cuts.Count; due > 0; due--)
        {
            Made++;
            Log.Guard(cuts.Dequeue(), "A slice");
        }
    }
}

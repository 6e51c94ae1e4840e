namespace Heartwood.Game;

/// <summary>A list of amounts on the buildings page, which is drawn the larger the fewer it holds.</summary>
public sealed class SlotList(Node parent, Func<UI_InfoSlot> template)
{
    public int Count => parent.Children.Count;

    public void Clear() => parent.DestroyChildren();

    public UI_InfoSlot Add() => UI_InfoSlot.Spawn(template, parent);

    public void Show(SO_ResourcesSet amounts)
    {
        Clear();
        foreach (var entry in amounts)
            Add().Init(entry.resource.icon, entry.count.ToString());
    }

    /// <summary>Shows each present amount beside the next level's.</summary>
    public void Compare(SO_ResourcesSet current, SO_ResourcesSet next)
    {
        Clear();
        foreach (var entry in current)
            Add()
                .Init(
                    entry.resource.icon,
                    entry.count.ToString(),
                    next.GetCountData(entry.resource.id).ToString(),
                    toUp: true
                );
    }

    public void Fit(Zoom zoom) => Fit(zoom, Count);

    /// <summary>Gives the two sides of a recipe one size, which the shorter side decides.</summary>
    public static void FitTogether(SlotList input, SlotList output)
    {
        var count = Math.Min(input.Count, output.Count);
        input.Fit(Zoom.Usual, count);
        output.Fit(Zoom.Usual, count);
    }

    void Fit(Zoom zoom, int count) =>
        parent.LocalScale = new Vector3(float.Lerp(zoom.Empty, zoom.Full, Math.Min(1, (float)count / zoom.FullAt)));

    /// <summary>The scale of an empty list, and of one with <paramref name="FullAt"/> slots or more.</summary>
    public readonly record struct Zoom(float Empty, float Full, int FullAt)
    {
        public static Zoom Usual => new(2.5f, 1, 6);
    }
}

namespace Heartwood.Game;

/// <summary>
/// Turns a panel's children into a choice of one entry from a table. Each child is a button with a frame, and its own
/// first child is the icon. Showing the panel chooses the first.
/// </summary>
public abstract class ToolButtonGroup<T> : Component
    where T : ToolInfo
{
    static readonly Color Dimmed = new(0.35f, 0.35f, 0.35f, 0.6f);

    readonly List<Image> frames = [];

    public required ToolTable<T> Table { get; init; }

    protected static PlayState? State => PlaySystem.Instance?.GetState();

    public void SelectButton(int index)
    {
        for (var i = 0; i < frames.Count; i++)
            frames[i].Color = i == index ? Color.White : Dimmed;
        Choose(Table[index]);
    }

    protected abstract void Show(T entry, Image icon);
    protected abstract void Choose(T entry);

    protected override void OnWake()
    {
        foreach (var (index, button) in Node.Children.Take(Table.Count).Index())
        {
            Show(Table[index], button.Children[0].Require<Image>());
            button.Require<Button>().OnClick += () => SelectButton(index);
            frames.Add(button.Require<Image>());
        }
    }

    protected override void OnEnable()
    {
        if (frames.Count > 0)
            SelectButton(0);
    }
}

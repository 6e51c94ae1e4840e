namespace Heartwood.Game;

/// <summary>
/// Turns a panel's children into a choice of one entry from a table. Each child is a button with a frame, and its own
/// first child is the icon. Showing the panel chooses the first.
/// </summary>
public abstract class ToolButtonGroup : Component
{
    static readonly Color Dimmed = new(0.35f, 0.35f, 0.35f, 0.6f);

    readonly List<Image> frames = [];

    protected static PlayState? State => PlaySystem.Instance?.GetState();

    protected abstract int Count { get; }

    public void SelectButton(int index)
    {
        foreach (var layoutImage in frames)
            layoutImage.Color = Dimmed;
        frames[index].Color = Color.White;
        Choose(index);
    }

    protected abstract void Show(int index, Image icon);
    protected abstract void Choose(int index);

    protected override void OnWake()
    {
        foreach (var (index, button) in Node.Children.Take(Count).Index())
        {
            Show(index, button.Children[0].Require<Image>());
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

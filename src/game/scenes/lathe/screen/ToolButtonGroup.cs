namespace Heartwood.Game;

/// <summary>
/// Turns a panel's children into a choice of one entry from a table. Each child is a button with a frame, and its own
/// first child is the icon. Showing the panel chooses the first.
/// </summary>
/// <typeparam name="TValue">What choosing a button hands to the stage of the lathe.</typeparam>
public abstract class ToolButtonGroup<TValue> : Component
{
    static readonly Color Dimmed = new(0.35f, 0.35f, 0.35f, 0.6f);

    protected static PlayState? State => PlaySystem.Instance?.GetState();

    /// <summary>The buttons that the panel's children and the table's entries make, in the panel's order.</summary>
    protected abstract List<ToolButtonData<TValue>> ButtonDatas { get; }

    protected abstract int Count { get; }

    public void SelectButton(int index)
    {
        foreach (var data in ButtonDatas)
            data.layoutImage.Color = Dimmed;
        ButtonDatas[index].layoutImage.Color = Color.White;
        Set(ButtonDatas[index].value);
    }

    /// <summary>Shows entry <paramref name="index"/> of the table on the icon, and gives its value.</summary>
    protected abstract TValue Show(int index, Image icon);

    protected abstract void Set(TValue value);

    protected override void OnWake()
    {
        foreach (var (index, button) in Node.Children.Take(Count).Index())
        {
            var value = Show(index, button.Children[0].Require<Image>());
            button.Require<Button>().OnClick += () => SelectButton(index);
            ButtonDatas.Add(new(button.Require<Image>(), value));
        }
    }

    protected override void OnEnable()
    {
        if (ButtonDatas.Count > 0)
            SelectButton(0);
    }
}

/// <summary>A button of a tool panel: the frame that is lit when it is chosen, and what choosing it hands on.</summary>
public readonly record struct ToolButtonData<TValue>(Image layoutImage, TValue value);

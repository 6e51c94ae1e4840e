namespace Heartwood.Game;

/// <summary>
/// Turns a panel's children into a choice of one entry from a table. Each child is a button with a frame, and its own
/// first child is the icon. Showing the panel chooses the first.
/// </summary>
/// <typeparam name="TData">A button's frame, with what choosing it hands to the stage of the lathe.</typeparam>
public abstract class ToolButtonGroup<TData> : Component
    where TData : IToolButtonData
{
    static readonly Color Dimmed = new(0.35f, 0.35f, 0.35f, 0.6f);

    protected static PlayState? State => PlaySystem.Instance?.GetState();

    /// <summary>The buttons that the panel's children and the table's entries make, in the panel's order.</summary>
    protected abstract List<TData> ButtonDatas { get; }

    protected abstract int Count { get; }

    public void SelectButton(int index)
    {
        foreach (var data in ButtonDatas)
            data.layoutImage.Color = Dimmed;
        ButtonDatas[index].layoutImage.Color = Color.White;
        Set(ButtonDatas[index]);
    }

    /// <summary>Shows entry <paramref name="index"/> of the table on the icon, and makes the button's record.</summary>
    protected abstract TData Show(int index, Image layoutImage, Image icon);

    protected abstract void Set(TData chosen);

    protected override void OnWake()
    {
        foreach (var (index, button) in Node.Children.Take(Count).Index())
        {
            var data = Show(index, button.Require<Image>(), button.Children[0].Require<Image>());
            button.Require<Button>().OnClick += () => SelectButton(index);
            ButtonDatas.Add(data);
        }
    }

    protected override void OnEnable()
    {
        if (ButtonDatas.Count > 0)
            SelectButton(0);
    }
}

/// <summary>A button of a tool panel.</summary>
public interface IToolButtonData
{
    /// <summary>The frame that is lit when the button is chosen.</summary>
    Image layoutImage { get; }
}

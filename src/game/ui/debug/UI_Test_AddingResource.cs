namespace Heartwood.Game;

/// <summary>With cheats on, a click on a slot adds one of its resource to the warehouse.</summary>
public sealed class UI_Test_AddingResource : Component
{
    public required Button button { get; init; }

    protected override void OnWake()
    {
        if (GameManager.Current.OnCheats)
            button.OnClick = TestAddingResource;
    }

    void TestAddingResource()
    {
        if (GameManager.Current.OnCheats && Get<UI_InfoSlot>() is { } slot)
            MapGrade.warehouse?.Test_FilledResource(slot.GetIcon());
    }
}

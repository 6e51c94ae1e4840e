namespace Heartwood.Game;

/// <summary>Describes a state's factory. Whoever opens it fills it in; a state's camera stands still meanwhile.</summary>
public sealed class UI_FactoryInfo : Component
{
    public required Label factoryNameTMP { get; init; }
    public required Label factoryDescriptionTMP { get; init; }
    public required Image factoryIcon { get; init; }
    public required Image productIcon { get; init; }
    public required Label productivityTMP { get; init; }
    public required Button okButton { get; init; }

    protected override void OnWake() => okButton.OnClick = () => Node.Active = false;

    protected override void OnEnable() => MapManager.Instance?.mapCamera.LockCamera = true;

    protected override void OnDisable() => MapManager.Instance?.mapCamera.LockCamera = false;
}

namespace Heartwood.Game;

/// <summary>
/// Flies a reward's money to the counters, which rise as the icons land. It only shows: the caller runs
/// <see cref="Prepare"/>, then one of the ways to show, and then grants and saves the reward itself.
/// </summary>
public sealed partial class UI_RewardEffect : Component
{
    /// <summary>Canvas units a second. It creeps up with the time spent flying.</summary>
    public float speed { get; set; } = 40;

    /// <summary>How fast a counter's icon swells, in scale a second.</summary>
    public float speedPulse { get; init; } = 10;
    public required Func<UI_RewardAnimationData> iconTemplate { get; init; }
    public required RectNode clonesContainer { get; init; }

    /// <summary>How far scattered icons start from their origin along each axis.</summary>
    public float ui_radius { get; init; } = 10;

    /// <summary>The least number of icons that share a large amount.</summary>
    public int stackCountCoins { get; init; } = 10;

    /// <summary>Where icons that are not stacked go; the coin counter when there is none.</summary>
    public Node? flyingRewardTarget { get; set; }

    /// <summary>Where the state map's camera looks, on the screen; the middle of the screen off the maps.</summary>
    static Vector2 FocusOnScreen =>
        MapManager.Instance?.mapCamera is { } camera ? OnScreen(camera.GetFocusPoint()) : Screen.Center;

    /// <summary>Flies a reward with the effect of whichever map is up.</summary>
    public static void ShowRewardEffect_LocalGlobalMap(SO_ResourcesSet? set, Vector2 screenPoint = default) =>
        (UI_Map_MainManager.Instance?.rewardEffect ?? UI_GlobalMap_Manager.Instance?.rewardEffect)
            .OrNull()
            ?.ShowRewardEffect_LocalMap(set, screenPoint);

    /// <summary>Flies one amount from the middle of the screen. It needs no preparing, and replaces what was pending.</summary>
    public void ShowRewardEffect_CorLevel(ResourceCount amount)
    {
        if (amount.count == 0)
            return;

        reward = [amount];
        old_data = PlayerData.Current.GetFullCollectedResources();
        ShowStacked(reward, Screen.Center, scatter: true);
    }

    /// <summary>Flies the pending reward of the scene just played: a quest's from the quest panel, others from the map.</summary>
    public void ShowRewardEffect_ExceptFelledTrees()
    {
        // A tournament sends its prize off by itself, just before.
        if (clones.Count > 0)
            return;

        if (lastCompletedSceneType is TypeScene.QuestGift or TypeScene.QuestLevel)
            ShowRewardEffect_QuestPanel(reward);
        else
            ShowStacked(reward, FocusOnScreen, scatter: true);
    }

    /// <param name="panel">The state map's quest panel when none is given.</param>
    public void ShowRewardEffect_QuestPanel(SO_ResourcesSet? set, UI_QuestPanel? panel = null) =>
        ShowStacked(
            set,
            (panel ?? UI_Map_MainManager.Instance?.questPanel_Map)?.GetPointForRewardEffect() ?? Screen.Center,
            scatter: false
        );

    /// <param name="screenPoint">Zero stands for the middle of the screen.</param>
    public void ShowRewardEffect_LocalMap(SO_ResourcesSet? set, Vector2 screenPoint = default) =>
        ShowStacked(set, screenPoint.Length() < Vectors.Negligible ? Screen.Center : screenPoint, scatter: false);

    /// <summary>Trees fly nowhere, so this only lets what is pending run to its end.</summary>
    public void ShowRewardEffect_FelledTrees(SO_ResourcesSet? set)
    {
        if (set is not null && old_data is not null)
            Restart();
    }

    /// <summary>Flies one icon for every unit of money, without counting along.</summary>
    [Dormant(
        "Flies the money of a set without counting along, for a window that would pay money apart from the counters."
    )]
    public void ShowRewardEffect(SO_ResourcesSet? set)
    {
        if (set is null || old_data is null)
            return;

        foreach (var entry in set.Where(entry => entry.resource.id.IsMonetaryUnit()))
            for (int unit = 0; unit < entry.count; unit++)
                CreateClone(entry.resource.id, FocusOnScreen, scatter: true);
        Restart();
    }

    /// <summary>
    /// Sends a single icon of loot from a point of the world to where this screen's icons go. It moves by itself, but
    /// waits hidden until the next flight of this screen shows it.
    /// </summary>
    public void ShowRewardEffect(SO_Resource? resource, Vector3 worldPoint)
    {
        if (resource is null || !resource.id.IsMonetaryUnit())
            return;

        CreateClone(resource.id, OnScreen(worldPoint), scatter: true).needMove = true;
    }

    /// <summary>Where an icon lands on a state's map, unless it is sent to a counter.</summary>
    static Node? StockSlotOf(ResourceID id) =>
        UI_Map_MainManager.Instance is { } hub && UI_Map_MainManager.GetResourceData(id) is { } resource
            ? hub.resourcesPanel?.GetResourceSlotTransform(resource)
            : null;

    static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main?.WorldToScreen(worldPoint).XY ?? Screen.Center;

    void ShowStacked(SO_ResourcesSet? set, Vector2 origin, bool scatter)
    {
        if (set is null || old_data is not { } before)
            return;

        foreach (var entry in set)
            CreateClone_MonetaryUnit(
                entry.resource.id,
                before.GetCount(entry.resource.id),
                entry.count,
                origin,
                scatter
            );
        Restart();
    }

    void CreateClone_MonetaryUnit(ResourceID id, int before, int amount, Vector2 origin, bool scatter)
    {
        if (CounterFace.Of(id) is not { } counter)
            return;

        countersData.TryAdd(id, before);
        int stack = Math.Max(1, Math.Abs(amount) / stackCountCoins);
        for (int i = 0; i < amount / stack; i++)
        {
            var icon = CreateClone(id, origin, scatter);
            icon.targetPoint = counter.Icon;
            icon.action = CountOneStack;
        }

        void CountOneStack() => counter.Text.Text = (countersData[id] += stack).ToString();
    }

    UI_RewardAnimationData CreateClone(ResourceID id, Vector2 start, bool scatter)
    {
        if (scatter)
            start += new Vector2(Rng.Range(-ui_radius, ui_radius), Rng.Range(-ui_radius, ui_radius));

        var icon = iconTemplate();
        clonesContainer.AddChild(icon.Node);
        icon.mainRectTransform.Position = start.WithZ();
        icon.speedMultiplier = Rng.Range(1, GreatestSpeedMultiplier);
        icon.SetResource(id);
        if (UI_Map_MainManager.Instance is not null)
            icon.actionUpdateTargetPoint = () => icon.targetPoint = StockSlotOf(id);
        else
            icon.actionUpdateTargetPoint = () => icon.targetPoint = FlyingRewardTarget();
        icon.actionUpdateTargetPoint();
        icon.Node.Active = false;
        clones.Add(icon);
        return icon;
    }

    /// <summary>The coin counter's icon, once it is needed and unless another target was given.</summary>
    Node? FlyingRewardTarget()
    {
        if (flyingRewardTarget.OrNull() is null && UI_GlobalManager.Instance is { } root)
            flyingRewardTarget = root.moneyCounter.coinIcon;
        return flyingRewardTarget;
    }
}

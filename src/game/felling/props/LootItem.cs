/*
 * Pays out a bonus once, then removes its node. Apply settles the amount, shows the reward effect,
 * adds the resource to the player data and posts an analytics event. The flag is set before any of
 * this, so a second call pays nothing.
 */
namespace Heartwood.Game;

/// <summary>A hidden bonus that a click picks up.</summary>
public sealed class LootItem : Component
{
    const int UsualEnergy = 1;
    const int UsualCount = 15;
    const float EffectSeconds = 2;

    bool is_done;

    /// <summary>A count of 0 stands for the usual amount.</summary>
    public required ResourceCount bonus { get; init; }
    public Func<Node>? destructEffect { get; init; }

    public void Apply()
    {
        if (is_done)
            return;

        is_done = true;
        var id = bonus.resource.id;
        // A count of 0 gives 1 for Energy and 15 for any other resource; a count of 40 stays 40.
        var count =
            bonus.count != 0 ? bonus.count
            : id == ResourceID.Energy ? UsualEnergy
            : UsualCount;
        UI_MainManager.Instance?.CreateRewardEffect(bonus.WithCount(count));
        GameManager.Instance?.playerData.AddResource(new(id, count));
        AnaliticEvent.PostAnalyticsEvent(
            "get_secret_bonus",
            new()
            {
                ["bonus"] = id,
                ["count"] = count,
                ["scene"] = Scene.Name,
            }
        );
        if (destructEffect is not null)
            Scene.Spawn(destructEffect, Node.Position).Destroy(EffectSeconds);
        Node.Destroy();
    }
}

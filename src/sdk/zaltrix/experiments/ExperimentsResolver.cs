/*
 * Walks the experiments once, returning a device to its saved variant or letting it try to enter.
 * Keys claimed by an earlier variant bar later entries, so the order of the array settles
 * conflicts. Chosen variants alter the parameters passed in, and ids new to this call go back to
 * the caller; the one thing stored here is a failed percentage roll.
 */
using VarnokSdk.Core;

namespace VarnokSdk.Zaltrix;

/// <summary>Decides, in the document's order, which experiments this device is in, and applies their variants.</summary>
sealed class ExperimentsResolver(Experiment[] experiments)
{
    const float Everyone = 100;

    readonly Experiment[] _experiments = experiments;

    /// <returns>The variants newly chosen, by experiment id.</returns>
    public Dictionary<int, int> ResolveExperiments(Parameter[] parameters)
    {
        HashSet<string> claimed = [];
        Dictionary<int, int> selected = [];
        foreach (var experiment in _experiments.Where(experiment => !ZaltrixStorage.IsExperimentSkipped(experiment.Id)))
        {
            var savedId = ZaltrixStorage.GetSavedVariantId(experiment.Id);
            // A saved id of 0 means no variant yet. Resuming checks neither conditions nor claimed
            // keys, so a device keeps its variant even if it no longer fits.
            if ((savedId == 0 ? Enter(experiment, claimed) : Resume(experiment, savedId)) is not { } variant)
                continue;

            if (savedId == 0)
                selected.Add(experiment.Id, variant.Id);
            claimed.UnionWith(variant.Parameters.Select(parameter => parameter.Key));
            variant.Apply(parameters);
        }
        return selected;
    }

    static ExperimentVariant? Resume(Experiment experiment, int variantId) =>
        experiment.Status == ExperimentStatus.skipped
            ? null
            : Array.Find(experiment.Variants, variant => variant.Id == variantId);

    static ExperimentVariant? Enter(Experiment experiment, HashSet<string> claimed)
    {
        if (!IsOpen(experiment))
            return null;

        var variant = ChooseVariant(experiment);
        // A clash is not stored, so the device may try again on a later call, whereas a failed
        // roll below shuts it out for good.
        if (variant.Parameters.Any(parameter => claimed.Contains(parameter.Key)))
            return null;
        if (SdkSession.Host.Roll(1) < experiment.Percentage / Everyone)
            return variant;

        ZaltrixStorage.SetSkippedExperiment(experiment.Id, true);
        return null;
    }

    static bool IsOpen(Experiment experiment) =>
        experiment is { Status: ExperimentStatus.running, Variants.Length: > 0 }
        && (ZaltrixStorage.IsFirstLaunch || !experiment.IsNewUsersOnly)
        && experiment.IsFit(Varnok.DeviceProps, Varnok.UserProps);

    static ExperimentVariant ChooseVariant(Experiment experiment)
    {
        var shares = Array.ConvertAll(experiment.Variants, variant => variant.Percentage ?? 0);
        // Shares of 50, none and none leave (100 - 50) / 2 = 25 for each of the last two, so rolls
        // up to 50, 75 and 100 pick them in turn.
        var freeShare = (Everyone - shares.Sum()) / Math.Max(1, shares.Count(share => share == 0));
        var roll = SdkSession.Host.Roll(Everyone);
        var total = 0f;
        foreach (var (variant, share) in experiment.Variants.Zip(shares))
        {
            total += share == 0 ? freeShare : share;
            if (roll <= total)
                return variant;
        }
        // Reached when fixed shares fall short: with 30 and 30, a roll of 80 passes both totals
        // and takes the last.
        return experiment.Variants[^1];
    }
}

/*
 * Plays out a draw whose result is settled before the window opens. Open resets the window and
 * starts Draw, which spins the reel for show, has Announce step it to the target's card and
 * present it, and then hands the target back to TournamentManager, which hides the window and
 * loads the scene.
 */
namespace Heartwood.Game;

/// <summary>Spins a reel of mechanics, stops it on the one that has been drawn, and starts its level.</summary>
public sealed class TournamentRandomMapWindow : Component
{
    const int SpinSteps = 60;
    const float SpinStepSeconds = 0.1f;
    const float FindStepSeconds = 0.01f;
    const float SettleSeconds = 0.5f;
    const float ShowSeconds = 1;

    public required CardReel scrollingList { get; init; }
    public required Image selectedImage { get; init; }
    public required Label selectedName { get; init; }
    public required Node SelectedImageRootGO { get; init; }
    public required Label stageLabel { get; init; }
    public Node? loading_mark { get; init; }

    public void Open(TypeMechanics target_type)
    {
        // StartNextStage has already raised the stage number, so the label names the stage about
        // to be played.
        stageLabel.Text = TournamentManager.Current.StageLabel();
        SelectedImageRootGO.Active = false;
        loading_mark?.Active = true;
        Node.Active = true;
        Run(Draw(target_type));
    }

    IEnumerator<Wait> Draw(TypeMechanics target)
    {
        yield return Wait.EndOfFrame;
        // Sixty steps of 0.1 seconds make a spin of about six seconds.
        for (var step = 0; step < SpinSteps; step++)
        {
            scrollingList.MoveOneUnitDown();
            SoundsManager.CreateSoundOnCamera("generic:tick");
            yield return Wait.RealSeconds(SpinStepSeconds);
        }

        // A mechanic without a card is played unannounced.
        if (scrollingList.Cards.Any(card => card.typeMechanic == target))
            yield return Wait.For(Announce(target));
        TournamentManager.Current.PlayRandomMechanicsScene(target);
    }

    /// <summary>
    /// The target must have a card, or the search would go round forever; Draw checks this first.
    /// With the target already in the middle, no step is taken.
    /// </summary>
    IEnumerator<Wait> Announce(TypeMechanics target)
    {
        while (scrollingList.Centered.typeMechanic != target)
        {
            scrollingList.MoveOneUnitDown();
            yield return Wait.RealSeconds(FindStepSeconds);
        }

        selectedImage.Sprite = scrollingList.Centered.itemIcon.Sprite;
        selectedName.Text = scrollingList.Centered.itemName.Text;
        // Centered changes at once, while the reel's picture closes 22% of its lag per frame. This
        // wait lets it catch up before the chosen card is shown.
        yield return Wait.RealSeconds(SettleSeconds);
        SelectedImageRootGO.Active = true;
        loading_mark?.Active = false;
        yield return Wait.RealSeconds(ShowSeconds);
        SelectedImageRootGO.Active = false;
    }
}

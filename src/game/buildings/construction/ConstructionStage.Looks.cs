/*
 * Switches the nodes and the sound of a construction stage to match its record. A stage has four
 * looks: what stood before, the construction, the workers and the final result. CheckVisual picks
 * among them from the saved state, while the site hides stages through OffAllVisual and hands each
 * one its predecessor's final look.
 */
namespace Heartwood.Game;

public sealed partial class ConstructionStage
{
    const float SoundReach = 28;

    AudioSource? ConstructionSound;

    /// <summary>What stands on the spot before the stage begins. A site sets it.</summary>
    public IReadOnlyList<Node> previousVisual { get; private set; } = [];
    public IReadOnlyList<Node> constructionVisual { get; init; } = [];
    public IReadOnlyList<Node> workersVisual { get; init; } = [];
    public IReadOnlyList<Node> finalVisual { get; init; } = [];

    /// <summary>Makes the stage look and sound as its state demands.</summary>
    public void CheckVisual()
    {
        if (IsProcessed())
        {
            constructionVisual.SetActive(true);
            workersVisual.SetActive(true);
            PlaySound();
            return;
        }

        var (paid, built) = (IsPurchased(), IsCompleted());
        // Unpaid shows only the previous look, paid but unfinished only the construction, and
        // built only the final look.
        previousVisual.SetActive(!paid);
        constructionVisual.SetActive(paid && !built);
        workersVisual.SetActive(false);
        finalVisual.SetActive(built);
        if (built)
            ConstructionSound?.Stop();
    }

    /// <summary>Hides all that is the stage's own.</summary>
    public void OffAllVisual()
    {
        // The previous look is left alone, because it belongs to the site or to the stage before.
        constructionVisual.SetActive(false);
        workersVisual.SetActive(false);
        finalVisual.SetActive(false);
    }

    public void SetPreviousVisual(IReadOnlyList<Node> look) => previousVisual = look;

    public void OnPreviousVisual() => previousVisual.SetActive(true);

    public void OnWaitVisual()
    {
        OnPreviousVisual();
        OffAllVisual();
    }

    void PlaySound()
    {
        if (ConstructionSound is not null)
        {
            ConstructionSound.Play();
            return;
        }

        // The loop is created once and replayed later; if none was obtained, the field stays null
        // and the next call tries again.
        ConstructionSound = SoundsManager.LoopOnObject("generic:building", Node)?.AS;
        ConstructionSound?.MaxDistance = SoundReach;
    }
}

/*
 * Pairs a button with a scene's name; the label's text doubles as the key that CheckHighlight
 * compares, so it must stay the exact scene name.
 */
namespace Heartwood.Game;

/// <summary>One scene in the developers' list.</summary>
public sealed class Test_UI_SceneSlot : Component
{
    static readonly Color OpenScene = new(0, 1, 0);

    public required Button button { get; init; }
    public required Label label { get; init; }

    public void Init(string sceneName, Action action) => (label.Text, button.OnClick) = (sceneName, action);

    public void CheckHighlight(string activeSceneName) =>
        button.Node.Require<Image>().Color = label.Text == activeSceneName ? OpenScene : Color.White;
}

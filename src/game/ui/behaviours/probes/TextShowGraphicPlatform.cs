namespace Heartwood.Game;

/// <summary>Writes the name of the graphics interface into the text on its node.</summary>
public sealed class TextShowGraphicPlatform : Component
{
    protected override void OnStart() => Node.Require<Label>().Text = Screen.GraphicsInterface;
}

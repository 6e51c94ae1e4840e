namespace Heartwood.Game;

/// <summary>Makes the label on its node say which graphics interface is in use.</summary>
public sealed class TextShowGraphicPlatform : Component
{
    protected override void OnStart() => Node.Require<Label>().Text = Screen.GraphicsInterface;
}

namespace Heartwood.Engine;

/// <summary>A component that sizes its rectangle or places its children. It is asked every frame, children before parents.</summary>
public interface ILayout
{
    void Arrange();
}

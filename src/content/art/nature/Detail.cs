namespace Heartwood.Content;

/// <summary>How finely a model is made.</summary>
public enum Detail
{
    /// <summary>The thing being played with: several hundred triangles.</summary>
    Hero,

    /// <summary>Scenery close by: about a hundred.</summary>
    Near,

    /// <summary>One of a crowd, never seen from below: about forty.</summary>
    Far,
}

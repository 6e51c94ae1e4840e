using System.Collections.Immutable;
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>How much care goes into a picture.</summary>
public sealed record Quality(int Samples, int ShadowMapSize, bool WideShadowFilter)
{
    static readonly ImmutableArray<string> SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    /// <summary>For a graphics card.</summary>
    public static Quality Fine { get; } = new(Samples: 4, ShadowMapSize: 2048, WideShadowFilter: true);

    /// <summary>For a driver that draws on the processor.</summary>
    public static Quality Fast { get; } = new(Samples: 0, ShadowMapSize: 1024, WideShadowFilter: false);

    public static Quality Suiting(GL gl) =>
        SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains) ? Fast : Fine;
}

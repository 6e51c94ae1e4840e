namespace Heartwood.Engine;

/// <summary>A rasterised picture's place in an atlas page.</summary>
/// <param name="Uv">Its corners, as they go with the corners of an upright rectangle: bottom left, then top right.</param>
/// <param name="Pixels">For a letter: its extent around the pen, in pixels.</param>
readonly record struct Tile(Texture Page, Rect Uv, Rect Pixels = default);

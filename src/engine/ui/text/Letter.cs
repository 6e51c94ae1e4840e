namespace Heartwood.Engine;

/// <summary>One character of a text, with the colour of the span that it is in, and its place on a baseline.</summary>
readonly record struct Letter(char Character, Color? Color, Vector2 Position = default);

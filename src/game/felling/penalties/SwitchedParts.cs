namespace Heartwood.Game;

/// <summary>A part of a prop, and the mesh that it shows once the prop is a wreck.</summary>
public readonly record struct SwitchedParts(MeshRenderer filter, Mesh newMesh);

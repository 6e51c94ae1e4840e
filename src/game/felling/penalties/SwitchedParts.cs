namespace Heartwood.Game;

/// <summary>A part of a prop, and the mesh that it shows once the prop is a wreck, if another.</summary>
public readonly record struct SwitchedParts(MeshRenderer filter, Mesh? newMesh);

using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>One piece to merge: a mesh, which of its sub-meshes, and where it goes.</summary>
public readonly record struct MeshInstance(Mesh Mesh, int Submesh, Matrix4x4 Transform);

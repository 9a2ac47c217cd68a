using RlMesh = Raylib_cs.Mesh;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The GPU copy of one engine mesh: one raylib mesh per triangle list, and the version it was made from.</summary>
internal sealed class UploadedMesh(RlMesh[] parts, int version)
{
    public RlMesh[] Parts { get; } = parts;
    public int Version { get; } = version;
}

using RlTexture = Raylib_cs.Texture2D;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The GPU copy of one engine texture and the version it holds.</summary>
internal sealed class UploadedTexture(RlTexture texture, int version)
{
    public RlTexture Texture { get; } = texture;
    public int Version { get; set; } = version;
}

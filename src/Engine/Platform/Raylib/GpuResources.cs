/*
 * Turns engine meshes, textures and render targets into raylib GPU objects when they are first
 * asked for, and returns the cached object after that. The cache sits on the engine object: its
 * NativeHandle holds the upload, while the lists here let Dispose find what must be freed. A mesh
 * whose version has moved is freed and rebuilt, a texture is updated in place, and a render target
 * has no version check. Init has to run, with the window open, before White is handed out in place
 * of a missing texture.
 */
using Raylib_cs;
using Vennarok.Engine.Rendering;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;
using Texture = Vennarok.Engine.Rendering.Texture;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Uploads engine meshes, textures and render targets to the GPU on first use and keeps them in step with their versions.</summary>
internal sealed unsafe class GpuResources : IDisposable
{
    private readonly List<UploadedMesh> meshes = new();
    private readonly List<UploadedTexture> textures = new();
    /// <summary>
    /// Holds the engine targets, not the raylib ones, so that Dispose can also clear their handles.
    /// </summary>
    private readonly List<RenderTarget> targets = new();

    public RlTexture White { get; private set; }

    /// <summary>Meshes and textures sent to the GPU since the counter was last cleared, and their bytes.</summary>
    public (int Meshes, int Textures, long Bytes) Uploads { get; private set; }

    public void ClearUploads() => Uploads = default;

    /// <summary>
    /// Counts uploads, updates and releases: each leaves the GL's bound texture or mesh changed, so a drawer
    /// that keeps its bindings from draw to draw binds afresh when this moves.
    /// </summary>
    public int BindingChanges { get; private set; }

    public void Init()
    {
        // Wraps the 1x1 texture raylib already owns, so it is neither counted as an upload nor
        // listed for Dispose to unload.
        White = new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>The uploaded triangle lists of a mesh, one GPU mesh per material slot.</summary>
    public RlMesh[] GetMesh(Vennarok.Engine.Rendering.Mesh mesh)
    {
        if (mesh.NativeHandle is UploadedMesh up && up.Version == mesh.Version)
        {
            return up.Parts;
        }
        // Moves once per rebuild, covering both the unload and the new upload.
        BindingChanges++;
        if (mesh.NativeHandle is UploadedMesh stale)
        {
            Unload(stale);
            // Off the list once freed, or Dispose would unload it a second time.
            meshes.Remove(stale);
        }
        // 32 bytes are eight floats: position 3, normal 3, UV 2. A mesh of 100 vertices adds 3200;
        // indices are left out, and so are the copies of vertices shared between material slots.
        Uploads = (Uploads.Meshes + 1, Uploads.Textures, Uploads.Bytes + mesh.VertexCount * 32L);
        var created = new UploadedMesh(Upload(mesh), mesh.Version);
        mesh.NativeHandle = created;
        meshes.Add(created);
        return created.Parts;
    }

    /// <summary>Frees a mesh that will not be drawn again (merged static geometry of a rebuilt batch).</summary>
    public void Release(Vennarok.Engine.Rendering.Mesh mesh)
    {
        if (mesh.NativeHandle is UploadedMesh up)
        {
            BindingChanges++;
            Unload(up);
            meshes.Remove(up);
            // With the handle gone, a later GetMesh uploads the mesh afresh.
            mesh.NativeHandle = null;
        }
    }

    public RlTexture GetTexture(Texture? texture)
    {
        if (texture is null)
        {
            return White;
        }
        if (texture.NativeHandle is UploadedTexture up)
        {
            if (up.Version != texture.Version)
            {
                BindingChanges++;
                // raylib reads as many bytes as the size and format stored in up.Texture call for,
                // so the pixel array must still fit the size it was created with.
                fixed (byte* p = texture.Pixels)
                {
                    Raylib_cs.Raylib.UpdateTexture(up.Texture, p);
                }
                up.Version = texture.Version;
            }
            return up.Texture;
        }
        BindingChanges++;
        Uploads = (Uploads.Meshes, Uploads.Textures + 1, Uploads.Bytes + texture.Pixels.Length);
        RlTexture tex;
        fixed (byte* p = texture.Pixels)
        {
            // The image only borrows the pinned pixels for the upload, so it must not be unloaded.
            // RGBA needs Width * Height * 4 bytes: 16384 for 64x64.
            var img = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib_cs.Raylib.LoadTextureFromImage(img);
        }
        if (texture.Bilinear && texture.Width > 1 && texture.Height > 1)
        {
            // Mipmaps come before the filter: this call writes the level count into tex, and
            // raylib picks a filter that uses the levels only when that count is above 1.
            Raylib_cs.Raylib.GenTextureMipmaps(ref tex);
            Raylib_cs.Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        }
        else
        {
            Raylib_cs.Raylib.SetTextureFilter(tex, TextureFilter.Point);
        }
        Raylib_cs.Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        var created = new UploadedTexture(tex, texture.Version);
        texture.NativeHandle = created;
        textures.Add(created);
        return tex;
    }

    public RenderTexture2D GetRenderTarget(RenderTarget target)
    {
        if (target.NativeHandle is RenderTexture2D rt)
        {
            return rt;
        }
        BindingChanges++;
        // The size is read here, on first use only.
        rt = Raylib_cs.Raylib.LoadRenderTexture(target.Width, target.Height);
        Raylib_cs.Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        target.NativeHandle = rt;
        targets.Add(target);
        return rt;
    }

    public void Dispose()
    {
        foreach (var m in meshes)
        {
            Unload(m);
        }
        meshes.Clear();
        foreach (var t in textures)
        {
            Raylib_cs.Raylib.UnloadTexture(t.Texture);
        }
        textures.Clear();
        foreach (var t in targets)
        {
            if (t.NativeHandle is RenderTexture2D rt)
            {
                Raylib_cs.Raylib.UnloadRenderTexture(rt);
            }
            t.NativeHandle = null;
        }
        targets.Clear();
    }

    private static void Unload(UploadedMesh up)
    {
        foreach (var part in up.Parts)
        {
            Raylib_cs.Raylib.UnloadMesh(part);
        }
    }

    private static RlMesh[] Upload(Vennarok.Engine.Rendering.Mesh mesh)
    {
        var parts = new RlMesh[mesh.SubMeshCount];
        for (int s = 0; s < mesh.SubMeshCount; s++)
        {
            // The index in the array is the material slot.
            parts[s] = UploadPart(mesh, mesh.GetIndices(s));
        }
        return parts;
    }

    // raylib indexes with 16 bits, so each triangle list keeps only the vertices it uses, renumbered from 0.
    private static RlMesh UploadPart(Vennarok.Engine.Rendering.Mesh mesh, ReadOnlySpan<int> tris)
    {
        var remap = new Dictionary<int, int>();
        foreach (int i in tris)
        {
            // The count before adding is the new number, and repeats change nothing. The list
            // 7,2,9,9,2,4 maps 7 to 0, 2 to 1, 9 to 2 and 4 to 3, giving four vertices and indices
            // 0,1,2,2,1,3.
            remap.TryAdd(i, remap.Count);
        }
        // Checked before anything is allocated; past 65535 the cast to ushort below would wrap and
        // join the wrong vertices.
        if (remap.Count > StaticBatcher.MaxVertices)
        {
            throw new InvalidOperationException($"Mesh '{mesh.Name}' has {remap.Count} vertices in one list; at most {StaticBatcher.MaxVertices} can be drawn.");
        }
        int n = remap.Count;
        var rl = new RlMesh { VertexCount = n, TriangleCount = tris.Length / 3 };
        // raylib's own allocator is needed because UnloadMesh frees these arrays with the matching
        // call.
        rl.Vertices = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        rl.Normals = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        rl.TexCoords = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        rl.Indices = (ushort*)Raylib_cs.Raylib.MemAlloc((uint)(tris.Length * sizeof(ushort)));
        foreach (var (src, dst) in remap)
        {
            var p = mesh.Positions[src];
            var nn = mesh.Normals[src];
            var uv = mesh.UVs[src];
            // Vertex 3 fills floats 9 to 11 here and 6 to 7 in TexCoords.
            rl.Vertices[dst * 3] = p.X;
            rl.Vertices[dst * 3 + 1] = p.Y;
            rl.Vertices[dst * 3 + 2] = p.Z;
            rl.Normals[dst * 3] = nn.X;
            rl.Normals[dst * 3 + 1] = nn.Y;
            rl.Normals[dst * 3 + 2] = nn.Z;
            rl.TexCoords[dst * 2] = uv.X;
            rl.TexCoords[dst * 2 + 1] = uv.Y;
        }
        for (int i = 0; i < tris.Length; i++)
        {
            rl.Indices[i] = (ushort)remap[tris[i]];
        }
        // False asks for static buffers. The call writes the GPU buffer ids into rl, so the struct
        // is returned only afterwards.
        Raylib_cs.Raylib.UploadMesh(ref rl, false);
        return rl;
    }
}

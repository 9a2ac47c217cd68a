using System.Diagnostics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Sends the world's meshes and textures to the GPU before any camera needs them, a few milliseconds of
/// each frame: while the loading screen is up the location behind it is uploaded, so the first frame it
/// shows does not stall on dozens of first-time uploads, and a thing shown later by the story (a balloon,
/// a door's other leaf) is ready too. Once everything is up it rests until objects come or go or the still
/// scenery is merged again; a material swapped meanwhile is uploaded when first drawn, as before.
/// </summary>
internal sealed class UploadAhead(GpuResources gpu)
{
    /// <summary>Upload time a frame may spend on things no camera has drawn yet.</summary>
    public const double BudgetMs = 3.0;

    // What the world looked like when a pass last found everything up: until it changes there is nothing to do.
    private (int Objects, int StaticBuilds)? doneAt;

    /// <summary>Uploads within the budget; true when nothing was left waiting.</summary>
    public bool Run(RenderWorld world)
    {
        var shape = (world.Objects.Count, world.StaticBuildCount);
        if (doneAt == shape)
        {
            return true;
        }

        doneAt = null;
        var started = Stopwatch.GetTimestamp();
        var batches = world.GetStaticBatches();
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!Ready(batch.Mesh, batch.Material) && !Upload(batch.Mesh, batch.Material, started))
            {
                return false;
            }
        }

        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsStatic)
            {
                continue;
            }

            for (var s = 0; s < o.MaterialCount; s++)
            {
                var material = o.GetMaterial(s);
                if (!Ready(o.Mesh, material) && !Upload(o.Mesh, material, started))
                {
                    return false;
                }
            }
        }

        doneAt = (world.Objects.Count, world.StaticBuildCount);
        return true;
    }

    private static bool Ready(Mesh mesh, Material? material) =>
        mesh.NativeHandle is UploadedMesh up && up.Version == mesh.Version
        && (material?.Texture is not { } texture || texture.NativeHandle is UploadedTexture);

    // False once the frame's budget is spent.
    private bool Upload(Mesh mesh, Material? material, long started)
    {
        if (Stopwatch.GetElapsedTime(started).TotalMilliseconds >= BudgetMs)
        {
            return false;
        }

        gpu.GetMesh(mesh);
        if (material?.Texture is { } texture)
        {
            gpu.GetTexture(texture);
        }

        return true;
    }
}

using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Gets the lighting programs compiled before play needs them. A software rasteriser compiles a program
/// for each way it is drawn (opaque or blended, over a filtered or a pixelated texture, into the window or
/// the scaled picture) the first time it is drawn that way, and the frame waits for it (here 0.5-6 ms a
/// program): the torch switched on, a pane of glass or a room with one more lamp each add to a frame once. While no camera draws (the loading screen), each frame draws a speck that covers no pixel with a
/// few of them, the likeliest first, within a budget.
/// </summary>
internal sealed class ProgramWarmUp
{
    /// <summary>Compile time a frame may spend; at least one program is drawn a frame while any is left.</summary>
    public const double BudgetMs = 12.0;

    private static readonly Vector3 Speck = new(0f, 0f, -5f);
    private readonly GpuResources gpu;
    private readonly MeshDrawer drawer;
    private readonly HashSet<(LitShader Program, bool Blended, bool Filtered, bool Scaled)> warmed = new();
    private readonly Vennarok.Engine.Rendering.Mesh speck = new("Program warm-up speck", [Speck, Speck, Speck], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [Vector2.Zero, Vector2.Zero, Vector2.Zero], [0, 1, 2]);
    private readonly Vennarok.Engine.Rendering.Texture filtered = new("Program warm-up filtered", 4, 4) { Bilinear = true };
    private readonly Vennarok.Engine.Rendering.Texture pixelated = new("Program warm-up pixelated", 4, 4) { Bilinear = false };

    public ProgramWarmUp(GpuResources gpu)
    {
        this.gpu = gpu;
        drawer = new MeshDrawer(gpu);
    }

    /// <summary>Programs drawn once each way so far.</summary>
    public int Warmed => warmed.Count;

    /// <summary>
    /// Draws with the programs of <paramref name="sets"/> (in that order) that have not been drawn each way
    /// into this kind of target, until the budget is spent; true when every one of them has been. Call inside
    /// the target the cameras draw into, with nothing else bound.
    /// </summary>
    public bool Run(IReadOnlyList<LitShader[]> sets, bool scaled, uint shadowMap)
    {
        if (ReferenceEquals(sets, doneSets) && scaled == doneScaled)
        {
            return true;
        }
        long started = Stopwatch.GetTimestamp();
        bool open = false;
        try
        {
            // Opaque over filtered textures is how nearly everything is drawn; blended last.
            foreach (bool blended in Ways)
            {
                foreach (bool isFiltered in Ways)
                {
                    for (int k = 0; k < sets.Count; k++)
                    {
                        foreach (var program in sets[k])
                        {
                            if (warmed.Contains((program, blended, !isFiltered, scaled)))
                            {
                                continue;
                            }
                            if (open && Stopwatch.GetElapsedTime(started).TotalMilliseconds >= BudgetMs)
                            {
                                return false;
                            }
                            if (!open)
                            {
                                Begin();
                                open = true;
                            }
                            Draw(program, blended, !isFiltered, shadowMap);
                            warmed.Add((program, blended, !isFiltered, scaled));
                        }
                    }
                }
            }
            (doneSets, doneScaled) = (sets, scaled);
            return true;
        }
        finally
        {
            if (open)
            {
                End();
            }
        }
    }

    private static readonly bool[] Ways = { false, true };

    // The sets and kind of target of the last run that found nothing left: nothing to do until they change.
    private IReadOnlyList<LitShader[]>? doneSets;
    private bool doneScaled;

    private void Begin()
    {
        // The mesh and textures go up first: uploading binds things of its own.
        gpu.GetMesh(speck);
        gpu.GetTexture(filtered);
        gpu.GetTexture(pixelated);
        Rl.BeginMode3D(new Camera3D { Position = Vector3.Zero, Target = -Vector3.UnitZ, Up = Vector3.UnitY, FovY = 60f, Projection = CameraProjection.Perspective });
        drawer.Begin();
    }

    private void Draw(LitShader program, bool blended, bool pixelatedTexture, uint shadowMap)
    {
        if (!program.Loaded)
        {
            program.Load();
        }
        if (!program.IsValid)
        {
            return;
        }
        if (blended)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
        var texture = gpu.GetTexture(pixelatedTexture ? pixelated : filtered).Id;
        drawer.Draw(gpu.GetMesh(speck)[0], program.Shader, Vector4.One, texture, program.Shadow ? shadowMap : 0, null);
    }

    private void End()
    {
        drawer.End();
        Rlgl.EnableColorBlend();
        Rl.EndMode3D();
    }
}

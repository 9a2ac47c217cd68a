/*
 * Opens its own raylib window, draws the same set of boxes each frame and returns the wall time of
 * each measured frame. The warm-up frames are drawn but not recorded, and processor time is
 * sampled at the edges of the measured part. Window, meshes and material all depend on the
 * graphics context, so creation follows InitWindow and mesh release comes before CloseWindow.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vennarok.Skelvane.Content.Scenes;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The yardstick: raylib alone drawing the Test scene's boxes, one DrawMesh each with the default shader,
/// no lights, fog, post pass or HUD.
/// </summary>
internal static class BareRaylibLoop
{
    public static List<double> Run(int width, int height, int warmup, int frames) => Run(width, height, warmup, frames, out _);

    /// <summary>As above, and the processor time of the whole process per measured frame.</summary>
    public static List<double> Run(int width, int height, int warmup, int frames, out double cpuMsPerFrame)
    {
        using var self = Process.GetCurrentProcess();
        var cpuBefore = TimeSpan.Zero;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads these flags when the window is created, so they must be set first.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "bare raylib loop");
        // Zero removes raylib's frame cap, which would otherwise add waiting time to the samples.
        Raylib.SetTargetFPS(0);
        var boxes = TestSceneLayout.Boxes;
        var meshes = new Mesh[boxes.Count];
        var transforms = new Matrix4x4[boxes.Count];
        for (int i = 0; i < boxes.Count; i++)
        {
            var (p, s, _) = boxes[i];
            meshes[i] = Raylib.GenMeshCube(s.X, s.Y, s.Z);
            // System.Numerics keeps translation in the last row, while raylib wants it in the last
            // column, hence the transpose.
            transforms[i] = Matrix4x4.Transpose(Matrix4x4.CreateTranslation(p));
        }
        var colors = new[] { Color.Gray, Color.Brown, Color.LightGray, Color.Maroon };
        var material = Raylib.LoadMaterialDefault();
        var camera = new Camera3D(TestSceneLayout.CameraPosition, TestSceneLayout.CameraTarget, Vector3.UnitY, 60f, CameraProjection.Perspective);
        var times = new List<double>(frames);
        var sw = new Stopwatch();
        for (int f = 0; f < warmup + frames; f++)
        {
            if (f == warmup)
            {
                // Process caches its figures, so without Refresh the processor time read could be
                // stale.
                self.Refresh();
                cpuBefore = self.TotalProcessorTime;
            }
            sw.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < meshes.Length; i++)
            {
                unsafe
                {
                    // Maps is a native pointer, so this changes the one shared material and must
                    // be done before each draw.
                    material.Maps[0].Color = colors[boxes[i].Material];
                }
                Raylib.DrawMesh(meshes[i], material, transforms[i]);
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            if (f >= warmup)
            {
                // The sample includes EndDrawing, and so the buffer swap.
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
        }
        self.Refresh();
        cpuMsPerFrame = (self.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames;
        foreach (var m in meshes)
        {
            Raylib.UnloadMesh(m);
        }
        Raylib.CloseWindow();
        return times;
    }
}

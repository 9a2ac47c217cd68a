/*
 * Times a plain raylib draw loop over the Test scene's boxes, as a floor to compare the engine's
 * frames with. Run opens its own window, builds the shader, textures and meshes, draws the warm-up
 * and measured frames, then frees what it made and closes the window. It returns one wall time per
 * measured frame, in drawing order, and hands back the mean processor time separately. Loading and
 * unloading must stay between opening and closing the window, because they need its graphics
 * context.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Scenes;
using Color = Raylib_cs.Color;
using Mesh = Raylib_cs.Mesh;
using RlMaterial = Raylib_cs.Material;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The fair yardstick: raylib alone drawing the Test scene's boxes, one DrawMesh each, with the game's own
/// per-pixel lighting program and the scene's lights, fog, textures and finish. No game loop, no culling,
/// no batching, no HUD and no monitor camera: what is left of the engine's frame over this is its own cost.
/// </summary>
internal static unsafe class BareLitLoop
{
    /// <summary>
    /// The number of measured frames must be above zero: the processor time is divided by it, and
    /// the starting reading is taken on the first measured frame.
    /// </summary>
    public static List<double> Run(int width, int height, int warmup, int frames, out double cpuMsPerFrame)
    {
        using var self = Process.GetCurrentProcess();
        var cpuBefore = TimeSpan.Zero;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Window flags only shape the window if they are set before it is created.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "bare lit raylib loop");
        // Zero removes raylib's frame cap, which would otherwise add waiting to each measured
        // time.
        Raylib.SetTargetFPS(0);

        var lights = TestSceneLayout.CreateLights().ToArray();
        int spots = lights.Count(l => l.Type == LightType.Spot);
        var program = new LitShader(Math.Min(lights.Length, ShaderSources.MaxLights), spots, ShadingMode.PerPixel, finish: true);
        program.Load();
        if (!program.IsValid)
        {
            // Stops here, since figures drawn without the lighting program would not be
            // comparable.
            throw new InvalidOperationException("the lighting program did not compile");
        }
        var look = new RenderSettings();
        TestSceneLayout.ApplyLook(look);
        var effects = new PostProcessSettings();
        var materials = TestSceneLayout.CreateMaterials();
        var textures = new Texture2D[materials.Length];
        for (int i = 0; i < materials.Length; i++)
        {
            textures[i] = Upload(materials[i].Texture!);
        }
        var boxes = TestSceneLayout.Boxes;
        var meshes = new Mesh[boxes.Count];
        var transforms = new Matrix4x4[boxes.Count];
        for (int i = 0; i < boxes.Count; i++)
        {
            var (p, s, _) = boxes[i];
            // The size is built into the mesh, which is centred on its origin, so the transform
            // only has to move it.
            meshes[i] = Raylib.GenMeshCube(s.X, s.Y, s.Z);
            // System.Numerics keeps the translation in the last row, while raylib reads it from
            // the last column. Without the transpose the boxes would not land at their positions.
            transforms[i] = Matrix4x4.Transpose(Matrix4x4.CreateTranslation(p));
        }
        // One material serves all the boxes: its colour and texture are overwritten before each
        // draw.
        RlMaterial material = Raylib.LoadMaterialDefault();
        material.Shader = program.Shader;
        var camera = new Camera3D(TestSceneLayout.CameraPosition, TestSceneLayout.CameraTarget, Vector3.UnitY, 60f, CameraProjection.Perspective);
        var times = new List<double>(frames);
        var sw = new Stopwatch();
        for (int f = 0; f < warmup + frames; f++)
        {
            if (f == warmup)
            {
                // Process caches its figures, so without a refresh the reading could be stale.
                // Taking it here leaves set-up and warm-up out of the processor time.
                self.Refresh();
                cpuBefore = self.TotalProcessorTime;
            }
            sw.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            Rlgl.DisableColorBlend();
            // The time passed in advances by a sixtieth per frame whatever the real speed, so
            // frame 120 gets 2 on any machine.
            program.Begin(new LitPass(f, look, camera.Position, effects, f / 60f, width, height));
            program.SetLights(lights, lights.Length);
            for (int i = 0; i < meshes.Length; i++)
            {
                var m = materials[boxes[i].Material];
                program.SetMaterial(m);
                material.Maps[0].Color = SceneDrawer.ToRl(m.Color);
                material.Maps[0].Texture = textures[boxes[i].Material];
                Raylib.DrawMesh(meshes[i], material, transforms[i]);
            }
            Rlgl.EnableColorBlend();
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            // The stopwatch spans BeginDrawing to EndDrawing, including the buffer swap. Warm-up
            // frames are drawn the same way but not recorded.
            if (f >= warmup)
            {
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
        }
        self.Refresh();
        // This counts the whole process, so work on several threads adds up and the mean can
        // exceed the wall time. For example, 1500 ms over 300 frames gives 5 ms.
        cpuMsPerFrame = (self.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames;
        foreach (var m in meshes)
        {
            Raylib.UnloadMesh(m);
        }
        foreach (var t in textures)
        {
            Raylib.UnloadTexture(t);
        }
        // Only the map array is freed. Unloading the material as a whole would also release its
        // shader and texture, which are released separately here.
        Raylib.MemFree(material.Maps);
        program.Dispose();
        Raylib.CloseWindow();
        return times;
    }

    /// <summary>
    /// Expects four bytes per pixel in red, green, blue, alpha order, so a 64 by 64 texture needs
    /// 16384 bytes. The caller must unload the result.
    /// </summary>
    private static Texture2D Upload(Vennarok.Engine.Rendering.Texture texture)
    {
        Texture2D tex;
        // The pixels are pinned only while raylib copies them to the graphics card. The image
        // borrows managed memory, so it must not be unloaded through raylib.
        fixed (byte* p = texture.Pixels)
        {
            var img = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        Raylib.GenTextureMipmaps(ref tex);
        // Comes after the mipmaps, because raylib picks a mipmapped filter only for a texture that
        // already has more than one level.
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }
}

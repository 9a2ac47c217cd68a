using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Draws one frame of a <see cref="RenderWorld"/>: texture cameras first, then the screen cameras with the
/// post-processing of the last one that has it on, and the 2D commands on top. Needs an open window.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private readonly GpuResources gpu = new();
    private readonly SkyPass sky = new();
    private readonly SceneDrawer scene;
    private readonly UiDrawer ui;
    private readonly SceneUpscale upscale = new();
    private readonly ShadowPass shadow;
    private readonly UploadAhead uploadAhead;
    private readonly ProgramWarmUp warmUp;
    private readonly List<RenderCamera> screenCameras = new();
    private readonly List<RenderCamera> textureCameras = new();
    private bool initialised;
    private long frameIndex;
    // The world whose pictures wait for the view kept aside in the last frame.
    private RenderWorld? keptFor;

    public RaylibRenderer()
    {
        scene = new SceneDrawer(gpu, sky);
        shadow = new ShadowPass(gpu);
        ui = new UiDrawer(gpu);
        uploadAhead = new UploadAhead(gpu);
        warmUp = new ProgramWarmUp(gpu);
    }

    public bool ShaderValid => scene.IsValid && sky.IsValid;
    public bool FontLoaded => ui.HasTrueTypeFont;
    public ITextMeasurer TextMeasurer => ui;

    /// <summary>The share of the window the last frame's 3D picture was drawn at.</summary>
    public float LastScale { get; private set; } = RenderScaling.Max;

    /// <summary>The size the last frame's 3D picture was drawn at.</summary>
    public (int Width, int Height) LastSceneSize { get; private set; }

    /// <summary>Whether the last frame drew the torch's shadow map.</summary>
    public bool LastShadowDrawn => shadow.Active;

    /// <summary>What the last frame sent to the GPU for the first time.</summary>
    public (int Meshes, int Textures, long Bytes) LastUploads { get; private set; }

    /// <summary>
    /// Milliseconds the last frame spent handing the 3D views to the GPU (cameras, the torch's map, the
    /// stretch) and in ending the frame (the rasteriser finishing and the swap): where a slow frame went.
    /// </summary>
    public (double Scene, double End) LastDrawMs { get; private set; }

    /// <summary>Draw calls of the last screen camera.</summary>
    public int LastDrawCalls => scene.DrawCalls;

    /// <summary>Of the last screen camera's draw calls, those of the merged still scenery.</summary>
    public int LastStillDrawCalls => scene.StillDrawCalls;

    public void Init()
    {
        gpu.Init();
        sky.Load();
        scene.Init();
        upscale.Load();
        shadow.Load();
        ui.Init();
        ViewReadback.Prepare();
        initialised = true;
    }

    /// <summary>Draws the frame between BeginDrawing and EndDrawing; writes a PNG of it first when <paramref name="screenshotPath"/> is set.</summary>
    public bool RenderFrame(RenderWorld world, float time, string? screenshotPath)
    {
        int width = Rl.GetRenderWidth();
        int height = Rl.GetRenderHeight();
        world.Ui.ScreenWidth = Rl.GetScreenWidth();
        world.Ui.ScreenHeight = Rl.GetScreenHeight();
        world.GetCamerasInOrder(screenCameras, textureCameras);

        frameIndex++;
        gpu.ClearUploads();
        // The view copied aside in the last frame was finished by that frame's swap: read it before this frame draws.
        AnswerKept();
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        Rl.BeginDrawing();
        foreach (var cam in textureCameras)
        {
            var target = cam.TargetTexture!;
            if (target.RenderedFrames > 0 && frameIndex % Math.Max(1, cam.RenderInterval) != 0)
            {
                continue;
            }
            var rt = gpu.GetRenderTarget(target);
            Rl.BeginTextureMode(rt);
            scene.Draw(world, cam, null, time, target.Width, target.Height);
            Rl.EndTextureMode();
            target.RenderedFrames++;
        }

        PostProcessSettings? effects = null;
        foreach (var cam in screenCameras)
        {
            if (cam.PostProcessing && cam.PostProcess.AnyActive)
            {
                effects = cam.PostProcess;
            }
        }
        // The torch's map first: it needs a target of its own, and the scaled picture's would be left bound.
        if (screenCameras.Count > 0)
        {
            shadow.Draw(world);
        }
        float scale = world.Scaling.Current;
        if (RenderScaling.IsFull(scale) || screenCameras.Count == 0)
        {
            DrawScreenCameras(world, effects, time, width, height);
            LastScale = RenderScaling.Max;
            LastSceneSize = (width, height);
        }
        else
        {
            var (w, h) = upscale.Begin(width, height, scale);
            DrawScreenCameras(world, effects, time, w, h);
            SceneUpscale.End();
            upscale.Present(world.Ui.ScreenWidth, world.Ui.ScreenHeight, scale);
            LastScale = scale;
            LastSceneSize = (w, h);
        }
        double sceneMs = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (screenCameras.Count == 0 && textureCameras.Count == 0)
        {
            WarmUp(world, width, height, scale);
        }
        if (world.ViewPictures.HasPending)
        {
            // From the window, where the scaled picture has been stretched back to full size.
            var (largestWidth, largestHeight) = world.ViewPictures.LargestPending;
            if (ViewReadback.Keep(largestWidth, largestHeight))
            {
                world.ViewPictures.Keep();
                keptFor = world;
            }
            else
            {
                world.ViewPictures.Answer(ViewReadback.Read);
            }
        }

        ui.Draw(world.Ui);
        // After this frame's own drawing, so the budget is spent on what comes next.
        uploadAhead.Run(world);
        bool written = screenshotPath is not null && Screenshot.Capture(screenshotPath);
        long ending = System.Diagnostics.Stopwatch.GetTimestamp();
        Rl.EndDrawing();
        LastDrawMs = (sceneMs, System.Diagnostics.Stopwatch.GetElapsedTime(ending).TotalMilliseconds);
        LastUploads = gpu.Uploads;
        return written;
    }

    public void Dispose()
    {
        if (!initialised)
        {
            return;
        }
        // A save made in the very last frame still gets its picture.
        AnswerKept();
        ViewReadback.Release();
        ui.Dispose();
        upscale.Dispose();
        shadow.Dispose();
        scene.Dispose();
        sky.Dispose();
        gpu.Dispose();
        initialised = false;
    }

    // No camera draws (the loading screen): compile programs ahead, into the kind of target play draws into.
    private void WarmUp(RenderWorld world, int width, int height, float scale)
    {
        var sets = scene.WarmSets(world.Settings.Shading);
        uint shadowMap = shadow.Ready ? shadow.DepthTexture : 0;
        if (RenderScaling.IsFull(scale))
        {
            warmUp.Run(sets, scaled: false, shadowMap);
            return;
        }
        upscale.Begin(width, height, scale);
        warmUp.Run(sets, scaled: true, shadowMap);
        SceneUpscale.End();
    }

    private void AnswerKept()
    {
        if (keptFor is { } world)
        {
            keptFor = null;
            world.ViewPictures.AnswerKept(ViewReadback.ReadKept);
        }
    }

    private void DrawScreenCameras(RenderWorld world, PostProcessSettings? effects, float time, int width, int height)
    {
        if (screenCameras.Count == 0)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        foreach (var cam in screenCameras)
        {
            scene.Draw(world, cam, effects, time, width, height, shadow);
        }
    }
}

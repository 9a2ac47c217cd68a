namespace Vennarok.Engine.Rendering;

/// <summary>
/// Everything one engine draws: objects, lights, cameras, the scene look and this frame's 2D commands.
/// Components register their render-side objects here; the platform renderer reads it once per frame.
/// </summary>
public sealed class RenderWorld
{
    private readonly List<RenderObject> objects = new();
    private readonly List<RenderLight> lights = new();
    private readonly List<RenderCamera> cameras = new();
    private readonly List<IRenderSync> syncs = new();
    private List<StaticBatch> staticBatches = new();
    private bool staticDirty = true;
    private readonly StaticBatchCache staticCache = new();

    public RenderSettings Settings { get; } = new();

    /// <summary>How big the 3D picture is drawn against the window.</summary>
    public RenderScaling Scaling { get; } = new();

    /// <summary>
    /// The player's brightness: every lit, unlit and sky colour is raised to the power 1/Gamma at the end of its
    /// program (1 leaves the picture as made, above 1 lifts the shadows). The menus' own colours are not touched.
    /// </summary>
    public float Gamma { get; set; } = 1f;

    /// <summary>The graphics driver's own name for its renderer, once a window is open; null without one.</summary>
    public string? RendererName { get; set; }
    public UiDrawList Ui { get; } = new();

    /// <summary>Pictures of the view the next frame answers.</summary>
    public ViewPictures ViewPictures { get; } = new();
    public IReadOnlyList<RenderObject> Objects => objects;
    public IReadOnlyList<RenderLight> Lights => lights;
    public IReadOnlyList<RenderCamera> Cameras => cameras;

    /// <summary>How many times static geometry was merged; one per scene load is the healthy figure.</summary>
    public int StaticBuildCount { get; private set; }

    /// <summary>Groups of static geometry merged afresh, over all merges; an unchanged group keeps its meshes.</summary>
    public int StaticGroupsMerged => staticCache.MergedGroups;

    public void Add(RenderObject obj)
    {
        if (obj.Owner == this)
        {
            return;
        }
        obj.Owner = this;
        objects.Add(obj);
        if (obj.IsStatic)
        {
            staticDirty = true;
        }
    }

    public void Remove(RenderObject obj)
    {
        if (obj.Owner != this)
        {
            return;
        }
        obj.Owner = null;
        objects.Remove(obj);
        if (obj.IsStatic)
        {
            staticDirty = true;
        }
    }

    public void Add(RenderLight light)
    {
        if (!lights.Contains(light))
        {
            lights.Add(light);
        }
    }

    public void Remove(RenderLight light) => lights.Remove(light);

    public void Add(RenderCamera camera)
    {
        if (!cameras.Contains(camera))
        {
            cameras.Add(camera);
        }
    }

    public void Remove(RenderCamera camera) => cameras.Remove(camera);

    internal void AddSync(IRenderSync sync) => syncs.Add(sync);

    internal void RemoveSync(IRenderSync sync) => syncs.Remove(sync);

    /// <summary>Copies every moving component's transform to its render object; the renderer calls it once per frame.</summary>
    public void SyncTransforms()
    {
        for (int i = 0; i < syncs.Count; i++)
        {
            syncs[i].SyncToRenderer();
        }
    }

    /// <summary>Static geometry changed (added, removed, hidden, or a material swapped); merge again before the next frame.</summary>
    public void MarkStaticDirty() => staticDirty = true;

    private float batchedEdge = float.PositiveInfinity;

    /// <summary>The merged static geometry, rebuilt first if anything static changed since the last merge.</summary>
    public IReadOnlyList<StaticBatch> GetStaticBatches()
    {
        // Faces are cut small only for light worked out at the corners; every extra triangle costs a software
        // renderer time, so the per-pixel look merges them whole.
        float maxEdge = Settings.Shading == ShadingMode.PerVertex ? StaticBatcher.MaxEdge : float.PositiveInfinity;
        if (staticDirty || maxEdge != batchedEdge)
        {
            staticBatches = StaticBatcher.Build(objects, maxEdge, staticCache);
            batchedEdge = maxEdge;
            staticDirty = false;
            StaticBuildCount++;
        }
        return staticBatches;
    }

    /// <summary>The light whose shadows are drawn this frame: the first enabled spot light that casts them, or null.</summary>
    public RenderLight? FindShadowCaster()
    {
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.Enabled && l.CastsShadows && l.Type == LightType.Spot && l.Intensity > 0f)
            {
                return l;
            }
        }
        return null;
    }

    /// <summary>Screen cameras and texture cameras, each in draw order, into the caller's lists.</summary>
    public void GetCamerasInOrder(List<RenderCamera> screen, List<RenderCamera> offscreen)
    {
        screen.Clear();
        offscreen.Clear();
        foreach (var c in cameras)
        {
            if (!c.Enabled)
            {
                continue;
            }
            (c.TargetTexture is null ? screen : offscreen).Add(c);
        }
        screen.Sort(CompareDepth);
        offscreen.Sort(CompareDepth);
    }

    private static int CompareDepth(RenderCamera a, RenderCamera b) => a.Depth.CompareTo(b.Depth);
}

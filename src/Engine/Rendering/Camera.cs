using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// A view into the world from its object, looking along the object's forward (-Z). Cameras draw in
/// ascending <see cref="Depth"/>; one with a <see cref="TargetTexture"/> draws into it instead of the screen.
/// </summary>
public sealed class Camera : Component, IRenderSync
{
    private RenderWorld? world;

    public RenderCamera Data { get; } = new();

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get => Data.FieldOfView; set => Data.FieldOfView = value; }
    public float NearClipPlane { get => Data.NearClip; set => Data.NearClip = value; }
    public float FarClipPlane { get => Data.FarClip; set => Data.FarClip = value; }
    public Color BackgroundColor { get => Data.BackgroundColor; set => Data.BackgroundColor = value; }
    public CameraClearMode ClearMode { get => Data.ClearMode; set => Data.ClearMode = value; }
    public float Depth { get => Data.Depth; set => Data.Depth = value; }
    public RenderTarget? TargetTexture { get => Data.TargetTexture; set => Data.TargetTexture = value; }

    /// <summary>Whether the scene's distance fog lies over the picture.</summary>
    public bool Fog { get => Data.Fog; set => Data.Fog = value; }

    /// <summary>Draws without perspective, <see cref="OrthographicSize"/> metres from the middle to the top edge.</summary>
    public bool Orthographic { get => Data.Orthographic; set => Data.Orthographic = value; }
    public float OrthographicSize { get => Data.OrthographicSize; set => Data.OrthographicSize = value; }

    /// <summary>Where a world point falls in this camera's picture (0 to 1 across, 0 at the top to 1 at the bottom).</summary>
    public System.Numerics.Vector2 WorldToViewportPoint(System.Numerics.Vector3 point)
    {
        ((IRenderSync)this).SyncToRenderer();
        float aspect = TargetTexture is { } t ? t.Width / (float)t.Height : 16f / 9f;
        return Data.WorldToViewport(point, aspect);
    }

    /// <summary>For a texture camera: redraw every this many frames.</summary>
    public int RenderInterval { get => Data.RenderInterval; set => Data.RenderInterval = Math.Max(1, value); }

    /// <summary>Post-processing on this camera; the quality tier switches it.</summary>
    public bool PostProcessing { get => Data.PostProcessing; set => Data.PostProcessing = value; }
    public PostProcessSettings PostProcess => Data.PostProcess;

    void IRenderSync.SyncToRenderer()
    {
        Data.Position = Transform.Position;
        Data.Rotation = Transform.Rotation;
    }

    protected override void OnEnable()
    {
        world = RenderComponent.World;
        ((IRenderSync)this).SyncToRenderer();
        world.Add(Data);
        world.AddSync(this);
    }

    protected override void OnDisable()
    {
        world?.Remove(Data);
        world?.RemoveSync(this);
        world = null;
    }
}

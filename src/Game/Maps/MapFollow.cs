using System.Numerics;
using System.Runtime.CompilerServices;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Maps.Events;

namespace Vennarok.Skelvane.Maps;

/// <summary>
/// The camera looking straight down on a level for the map screen. It opens over the player's marker,
/// is dragged and zoomed by the screen's events, always within the level's limits, and draws into a
/// picture the screen shows; it draws only while the screen shows it.
/// </summary>
public sealed class MapFollow : Component
{
    /// <summary>Screen pixels of drag for a metre of the camera's travel.</summary>
    public const float PixelsPerMetre = 20f;

    public float minX;
    public float maxX;
    public float minZ;
    public float maxZ;
    public float minSize = 2f;
    public float maxSize = 10f;
    public bool inverseX;
    public bool inverseY;

    /// <summary>The size of the picture in pixels; the map screen's view has the same proportions.</summary>
    public int pictureWidth = 812;
    public int pictureHeight = 336;

    private readonly Subscriptions subscriptions = new();
    private Camera? m_Camera;
    private RenderTarget? picture;

    public Camera MapCamera => m_Camera ??= SceneObject.GetComponent<Camera>() ?? throw new InvalidOperationException("MapFollow: no camera on " + Name);

    /// <summary>
    /// The picture the camera draws into. One is kept for each engine and handed from level to level: a
    /// picture is memory of the graphics driver until the window closes, and only one map shows at a time.
    /// </summary>
    public RenderTarget Picture => picture ??= MapCamera.TargetTexture ??= SharedPicture();

    private static readonly ConditionalWeakTable<RenderWorld, RenderTarget> pictures = new();

    private RenderTarget SharedPicture()
    {
        if (EngineContext.Current is not { } engine)
        {
            return new RenderTarget(Name, pictureWidth, pictureHeight);
        }

        if (!pictures.TryGetValue(engine.RenderWorld, out var shared) || shared.Width != pictureWidth || shared.Height != pictureHeight)
        {
            shared = new RenderTarget("Map picture", pictureWidth, pictureHeight);
            pictures.AddOrUpdate(engine.RenderWorld, shared);
        }

        return shared;
    }

    protected override void OnEnable()
    {
        subscriptions.Add(
            EventBus.Subscribe<MapOpened>(OnMapOpened),
            EventBus.Subscribe<MapMoved>(OnMapMoved),
            EventBus.Subscribe<MapSizeChanged>(OnMapSizeChanged));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    /// <summary>Starts or stops drawing the picture: a whole pass over the level each frame costs while nobody looks.</summary>
    public void SetDrawing(bool drawing)
    {
        _ = Picture;
        MapCamera.Enabled = drawing;
    }

    private void OnMapOpened(MapOpened e)
    {
        var marker = SceneObject.FindFirst<MinimapIcon>();
        if (marker is not null)
        {
            var at = marker.Transform.Position;
            MoveTo(at.X, at.Z);
        }
    }

    private void OnMapMoved(MapMoved e)
    {
        var position = Transform.Position;
        float dx = e.delta.X / PixelsPerMetre * (inverseX ? -1f : 1f);
        float dz = e.delta.Y / PixelsPerMetre * (inverseY ? -1f : 1f);
        MoveTo(position.X + dx, position.Z + dz);
    }

    private void OnMapSizeChanged(MapSizeChanged e)
    {
        float size = minSize + (1f - e.size) * (maxSize - minSize);
        MapCamera.OrthographicSize = Math.Clamp(size, Math.Min(minSize, maxSize), Math.Max(minSize, maxSize));
    }

    private void MoveTo(float x, float z) =>
        Transform.Position = new Vector3(Math.Clamp(x, minX, maxX), Transform.Position.Y, Math.Clamp(z, minZ, maxZ));
}

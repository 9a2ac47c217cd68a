/*
 * Builds the balloon, level exit, save terminal and window scare on their own and checks where
 * their parts end up. Most checks measure the world-space box of what is drawn, or find a part by
 * the name its prefab derives from the instance name. That lookup is why names must not clash
 * between two instances, which the theory checks for each kind.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Bounds = Vennarok.Engine.Rendering.Bounds;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Screamers;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Tests.Prefabs;

// The world-object prefabs built into a bare scene, as a location would place them.
public sealed class WorldObjectPrefabTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own host
    /// and no objects are left over from another.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Joins the world-space boxes of the meshes under the root. It starts from the first renderer,
    /// so the root needs at least one, and objects that are switched off count only on request.
    /// </summary>
    private static Bounds DrawnBounds(SceneObject root, bool includeInactive = false)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive);
        var bounds = renderers[0].Mesh!.Bounds.Transform(renderers[0].Transform.LocalToWorldMatrix);
        foreach (var renderer in renderers)
        {
            bounds = bounds.Encapsulate(renderer.Mesh!.Bounds.Transform(renderer.Transform.LocalToWorldMatrix));
        }

        return bounds;
    }

    /// <summary>
    /// Lists the root and all its descendants, parents first. Repeated names are kept, which lets
    /// the caller detect them.
    /// </summary>
    private static List<string> Names(SceneObject root)
    {
        var names = new List<string>();
        void Walk(Transform t)
        {
            names.Add(t.SceneObject.Name);
            for (var i = 0; i < t.ChildCount; i++)
            {
                Walk(t.GetChild(i));
            }
        }

        Walk(root.Transform);
        return names;
    }

    public static TheoryData<string> Kinds => new() { "balloon", "exit", "terminal", "screamer" };

    /// <summary>
    /// Any kind not named here becomes the window scare, so a new entry in the kinds needs its own
    /// case as well.
    /// </summary>
    private static Prefab Make(string kind, string name) => kind switch
    {
        "balloon" => new BalloonPrefab(name),
        "exit" => new LevelExitPrefab(name, SceneType.House),
        "terminal" => new SaveTerminalPrefab(name),
        _ => new SuicideScreamerPrefab(name),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TwoOfAKindInOneLevelShareNoObjectName(string kind)
    {
        var first = Names(Make(kind, "First " + kind).Instantiate(Vector3.Zero));
        var second = Names(Make(kind, "Second " + kind).Instantiate(new Vector3(3, 0, 0)));
        // The first check finds a name used twice inside one instance, the second a name shared by
        // both.
        Assert.Equal(first.Count, first.Distinct().Count());
        Assert.Empty(first.Intersect(second));
    }

    [Fact]
    public void TheRecorderStandsOnItsSurfaceFacingTheRoomWithItsLampLit()
    {
        var surface = new Vector3(1, 0.8f, -2);
        var root = new SaveTerminalPrefab("Kitchen recorder").Instantiate(surface);
        host.RunFrame();
        var bounds = DrawnBounds(root);
        // Compared to three decimals: the lowest drawn point must meet the surface the recorder
        // was placed on.
        Assert.Equal(surface.Y, bounds.Min.Y, 3);
        Assert.InRange(bounds.Size.Y, 0.1f, 0.2f);
        Assert.NotNull(root.GetComponent<SaveTerminal>());
        Assert.True(root.GetComponent<BoxCollider>()!.Bounds.Max.Y > bounds.Max.Y - 0.05f);

        var lamp = SceneObject.Find(SaveTerminalPrefab.LampName("Kitchen recorder"))!;
        // The room lies towards +Z, so the lamp must be at least half the body's depth in front of
        // the centre, less a small tolerance.
        Assert.True(lamp.Transform.Position.Z > surface.Z + (SaveTerminalPrefab.Size.Z / 2) - 0.001f); // on the front
        var light = lamp.GetComponent<Light>()!;
        // Red must be over four times as strong as green for the lamp to read as red.
        Assert.True(light.Color.R > 4 * light.Color.G);
        // Having the component is not enough: after the frame, a light of the same range must be
        // in the render world.
        Assert.Contains(host.Context.RenderWorld.Lights, l => l.Range == light.Range);
    }

    [Fact]
    public void TheBalloonFloatsAtEyeHeightOnAStringDownToItsRoot()
    {
        var root = new BalloonPrefab("Hall balloon").Instantiate(new Vector3(0, 0, -3));
        var bounds = DrawnBounds(SceneObject.Find(BalloonPrefab.MeshName("Hall balloon"))!);
        Assert.InRange(bounds.Min.Y, -0.01f, 0.02f); // the string touches where it is tied
        Assert.InRange(bounds.Max.Y, 1.6f, 1.8f);
        var sphere = root.GetComponent<SphereCollider>()!;
        Assert.True(sphere.IsTrigger);
        Assert.InRange(sphere.Bounds.Center.Y, 1.4f, 1.6f);
        // A burst object that is not found counts as not shown, just like an inactive one.
        Assert.False(SceneObject.Find(BalloonPrefab.BurstName("Hall balloon"))?.ActiveInHierarchy ?? false);
    }

    [Fact]
    public void TheWindowScareLooksAcrossAtALitWindowWithTheFigureInItHiddenUntilTheScare()
    {
        var root = new SuicideScreamerPrefab("Bedroom window", distance: 12f).Instantiate(new Vector3(0, 1.6f, 0));
        host.RunFrame();
        var screamer = root.GetComponent<ScreamerSuicide>()!;
        // These references must lead to this instance's own objects, found by their derived names.
        Assert.Same(SceneObject.Find(SuicideScreamerPrefab.CloseUpName("Bedroom window"))!.GetComponent<LookSystem>(), screamer.lookNeighbors);
        Assert.Same(SceneObject.Find(SuicideScreamerPrefab.ViewName("Bedroom window"))!.GetComponent<LookTarget>(), screamer.lookNeighbors!.target);
        var figure = screamer.suicideAudio!;
        Assert.Equal(SuicideScreamerPrefab.FigureName("Bedroom window"), figure.Name);
        Assert.False(figure.ActiveSelf);

        // The figure hangs within the lit window, which the close-up camera looks straight at.
        var lit = SceneObject.Find("Bedroom window lit window")!;
        var window = DrawnBounds(lit);
        // The figure is still switched off, so without its inactive renderers there would be
        // nothing to measure.
        var body = DrawnBounds(figure, includeInactive: true);
        // The window is 12 units away along -Z, the distance given to the prefab.
        Assert.InRange(window.Center.Z, -12.1f, -11.9f);
        // Only width and height are compared, so the figure may stand before or behind the pane.
        Assert.True(body.Min.X >= window.Min.X && body.Max.X <= window.Max.X && body.Min.Y >= window.Min.Y && body.Max.Y <= window.Max.Y, $"{body} in {window}");
        var camera = screamer.lookNeighbors.lookInterface!.Transform;
        var toWindow = Vector3.Normalize(window.Center - camera.Position);
        // A dot product above 0.995 keeps the window's centre within about 5.7 degrees of the view
        // axis.
        Assert.True(Vector3.Dot(camera.Forward, toWindow) > 0.995f);
        // The far plane must lie beyond the window at 12 units, or it would be cut from the
        // picture.
        Assert.True(camera.SceneObject.GetComponent<Camera>()!.FarClipPlane > 12.5f);
    }
}

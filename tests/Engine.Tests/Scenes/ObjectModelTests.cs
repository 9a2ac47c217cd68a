/*
 * Checks the object model of scenes: waking of prefabs, changes to the update list while it runs,
 * searches, lookups through the hierarchy, deferred destruction and errors in updates. The tests
 * build small trees under a headless host, run frames where timing matters, and read back what the
 * private components at the end recorded. Those components act or look around inside Awake or
 * Update, because there the order of events can be seen. Objects are often created in a deliberate
 * order, since updates and searches follow it.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Scenes;

public class ObjectModelTests
{
    [Fact]
    public void APrefabWakesOnlyAfterItsWholeTreeIsBuilt()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);

        // The position passed in is the one read back below, with no offset from the parent at x =
        // 10.
        var door = new DoorPrefab().Instantiate(new Vector3(1, 2, 3), Quaternion.Identity, parent);

        var reader = door.GetComponent<ReadsSiblingInAwake>()!;
        // The reader is added before its sibling and the handle, so waking on AddComponent would
        // have left it with null and a count of 0.
        Assert.Equal("oak", reader.SeenInAwake);
        Assert.Equal(1, reader.HandlesSeenInAwake);
        Assert.Equal("Door", door.Name);
        Assert.Same(parent, door.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), door.Transform.Position);
    }

    [Fact]
    public void PrefabsInASceneWaitForTheSceneButPrefabsMadeInAwakeWakeAtOnce()
    {
        using var host = new HeadlessHost();
        host.Context.SceneRegistry.Register(new EmptyScene("House", b =>
        {
            b.Instantiate(new DoorPrefab(), Vector3.Zero, Quaternion.Identity);
            // Its Awake runs when the finished scene wakes, and the door made there has no scene
            // build left to wait for.
            b.Create("Spawner").AddComponent<SpawnsDoorInAwake>();
            b.Create("Built after the door");
        }));

        var load = SceneManager.LoadSceneAsync("House", LoadSceneMode.Single);
        host.RunUntil(() => load.IsDone, 1, "the house");

        var sceneDoor = SceneObject.Find("Door")!.GetComponent<ReadsSiblingInAwake>()!;
        // The door was instantiated before that object was created, so it can have seen it only if
        // its Awake waited for the whole scene to be built.
        Assert.True(sceneDoor.SawLaterObject);
        var spawner = SceneObject.FindFirst<SpawnsDoorInAwake>()!;
        // Read directly after Instantiate returned, so the prefab's Awake must have run inside
        // that call.
        Assert.Equal("oak", spawner.WoodSeenRightAfterInstantiate);
    }

    [Fact]
    public void UpdatesMayAddAndDestroyComponentsWhileTheListRuns()
    {
        using var host = new HeadlessHost();
        var vandal = new SceneObject("vandal").AddComponent<Vandal>();
        var counters = new List<Counter>();
        for (int i = 0; i < 5; i++)
        {
            counters.Add(new SceneObject($"counter {i}").AddComponent<Counter>());
        }

        // Victims 1 and 3 have neighbours on both sides: taking them out of the running list must
        // not make it skip counters 2 or 4.
        vandal.Victims = [counters[1].SceneObject, counters[3].SceneObject];
        host.RunFrame();

        // The vandal updates first (it joined first): its victims never update, the spawned one waits a frame.
        Assert.Equal(new[] { 1, 0, 1, 0, 1 }, counters.Select(c => c.Updates));
        Assert.True(counters[1].IsDestroyed);
        Assert.NotNull(vandal.Spawned);
        Assert.Equal(0, vandal.Spawned!.Updates);

        host.RunFrame();
        Assert.Equal(new[] { 2, 0, 2, 0, 2 }, counters.Select(c => c.Updates));
        Assert.Equal(1, vandal.Spawned.Updates);
    }

    [Fact]
    public void FindingCoversLoadedScenesAndInactiveObjectsOnRequest()
    {
        using var host = new HeadlessHost();
        var active = new SceneObject("Lever").AddComponent<Counter>();
        var hidden = new SceneObject("Hidden Lever").AddComponent<Counter>();
        hidden.SceneObject.SetActive(false);
        var keeper = new SceneObject("Keeper");
        var kept = new SceneObject("Kept Lever", keeper.Transform).AddComponent<Counter>();
        // Only the root is passed, yet the child "Kept Lever" stays findable by type and by name
        // in the searches below.
        SceneObject.DontDestroyOnLoad(keeper);
        keeper.Tag = "Player";

        Assert.Equal(new[] { active, kept }, SceneObject.FindAll<Counter>());
        // Results come in creation order, with the kept object still last.
        Assert.Equal(new[] { active, hidden, kept }, SceneObject.FindAll<Counter>(includeInactive: true));
        Assert.Same(active, SceneObject.FindFirst<Counter>());
        Assert.Null(SceneObject.Find("Hidden Lever"));
        Assert.Same(kept.SceneObject, SceneObject.Find("Kept Lever"));
        Assert.Same(keeper, SceneObject.FindWithTag("Player"));
        // A layer of 32 is out of range and is refused when it is set.
        Assert.Throws<ArgumentOutOfRangeException>(() => keeper.Layer = 32);
    }

    [Fact]
    public void ComponentLookupsFollowTheHierarchy()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var rootCounter = root.AddComponent<Counter>();
        var middle = new SceneObject("middle", root.Transform);
        // The leaf is created under an inactive parent, so it counts as inactive although its own
        // flag is never cleared.
        middle.SetActive(false);
        var leaf = new SceneObject("leaf", middle.Transform);
        var leafCounter = leaf.AddComponent<Counter>();
        var results = new List<Counter>();

        // The upward search begins at the object itself, so the leaf finds its own counter first.
        Assert.Same(leafCounter, leaf.GetComponentInParent<Counter>(includeInactive: true));
        Assert.Same(rootCounter, middle.GetComponentInParent<Counter>(includeInactive: true));
        // Without inactive objects the leaf's own counter is passed over, and the search climbs
        // beyond the middle to the root.
        Assert.Same(rootCounter, leaf.GetComponentInParent<Counter>());
        Assert.Null(middle.GetComponentInChildren<Counter>());
        Assert.Same(leafCounter, middle.GetComponentInChildren<Counter>(includeInactive: true));
        root.GetComponentsInChildren(results);
        Assert.Equal(new[] { rootCounter }, results);
        // The list still holds the root's counter from the call before; a result without a
        // repeated entry shows that the method replaces the contents.
        root.GetComponentsInChildren(results, includeInactive: true);
        Assert.Equal(new[] { rootCounter, leafCounter }, results);
        // Asking for the base type finds the counter, so lookups match derived types too.
        Assert.True(root.TryGetComponent<Component>(out var any));
        Assert.Same(rootCounter, any);
    }

    [Fact]
    public void DestroyingAParentDestroysItsChildrenAtTheEndOfTheFrame()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var probe = child.AddComponent<Probe>();
        // Clears the Awake and OnEnable written when the probe was added, which leaves only the
        // calls of the destruction.
        Probe.Reset();

        SceneObject.Destroy(parent);
        // Destroy has only queued the parent; the tree stays alive until the frame runs.
        Assert.False(child.IsDestroyed);
        host.RunFrame();

        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.True(probe.IsDestroyed);
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, Probe.Log);
        Assert.Equal(0, SceneManager.ActiveScene.RootCount);
        Assert.Throws<InvalidOperationException>(() => child.AddComponent<Counter>());
    }

    [Fact]
    public void ADuplicateThatDestroysItselfOnWakingNeverStartsItsSiblings()
    {
        using var host = new HeadlessHost();
        Probe.Reset();
        var first = new SceneObject("GameManager");
        first.AddComponent<DestroysDuplicate>();
        var second = new SceneObject("GameManager");
        // Awake runs inside this call, finds the first manager and queues its own object for
        // destruction.
        second.AddComponent<DestroysDuplicate>();
        // The object still accepts components while it waits to be destroyed. The probe wakes, but
        // the object is gone before its Start is due.
        second.AddComponent<Probe>();
        host.RunFrame();

        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.DoesNotContain("Start", Probe.Log);
    }

    [Fact]
    public void ExceptionsReachTheHandlerAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost();
        var seen = new List<Exception>();
        host.Context.ExceptionHandler = seen.Add;
        new SceneObject("broken").AddComponent<Throws>();
        var after = new SceneObject("after").AddComponent<Counter>();

        host.RunFrames(2);

        // Two frames give two exceptions, so a component that throws is neither disabled nor
        // removed, and the counter created after it still gets both updates.
        Assert.Equal(2, seen.Count);
        Assert.Equal(2, after.Updates);
    }

    private sealed class DoorPrefab : Prefab
    {
        public override string Name => "Door";

        /// <summary>
        /// The order matters: the reader comes first, so it can see the wood and the handle only if
        /// waking waits until Build has returned.
        /// </summary>
        public override void Build(SceneObject root)
        {
            root.AddComponent<ReadsSiblingInAwake>();
            root.AddComponent<Material>().Wood = "oak";
            new SceneObject("Handle", root.Transform).AddComponent<Counter>();
        }
    }

    private sealed class Material : Component
    {
        public string Wood { get; set; } = "none";
    }

    private sealed class ReadsSiblingInAwake : Component
    {
        public string? SeenInAwake { get; private set; }

        public int HandlesSeenInAwake { get; private set; }

        public bool SawLaterObject { get; private set; }

        protected override void Awake()
        {
            // Taken during Awake and stored, because by the time a test looks, these objects would
            // exist in either order.
            SawLaterObject = SceneObject.Find("Built after the door") is not null;
            SeenInAwake = SceneObject.GetComponent<Material>()?.Wood;
            var handles = new List<Counter>();
            SceneObject.GetComponentsInChildren(handles);
            HandlesSeenInAwake = handles.Count;
        }
    }

    private sealed class SpawnsDoorInAwake : Component
    {
        public string? WoodSeenRightAfterInstantiate { get; private set; }

        protected override void Awake()
        {
            var door = new DoorPrefab().Instantiate(Vector3.One, Quaternion.Identity, Transform);
            WoodSeenRightAfterInstantiate = door.GetComponent<ReadsSiblingInAwake>()!.SeenInAwake;
        }
    }

    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }

    private sealed class Vandal : Component
    {
        public SceneObject[] Victims { get; set; } = [];

        public Counter? Spawned { get; private set; }

        /// <summary>
        /// Destroys objects and creates one in the middle of the update pass. Emptying Victims and
        /// the ??= make this happen in the first update only.
        /// </summary>
        protected override void Update()
        {
            foreach (var victim in Victims)
            {
                SceneObject.DestroyImmediate(victim);
            }

            Victims = [];
            Spawned ??= new SceneObject("spawned").AddComponent<Counter>();
        }
    }

    private sealed class DestroysDuplicate : Component
    {
        protected override void Awake()
        {
            // The search returns the earliest created instance, so the first one finds itself and
            // stays, while a later one finds the first and destroys its own object.
            if (SceneObject.FindFirst<DestroysDuplicate>() != this)
            {
                SceneObject.Destroy(SceneObject);
            }
        }
    }

    private sealed class Throws : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken update");
    }
}

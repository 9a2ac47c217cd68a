/*
 * Exercises scene loading, unloading and activation on a headless host whose frames the tests step
 * by hand. HostWith registers small scenes by name, Load queues an operation and runs frames until
 * it is done, and the assertions then read the static SceneManager. That static state and the
 * shared Probe.Log link the steps of a test, so each test that touches them creates its host
 * first. Where the log is checked, Probe.Reset comes before the step under test, so that earlier
 * events cannot satisfy the assertion.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// Registers the scenes but loads none. The probe in each scene carries the scene's name as its
    /// Id, which is why log entries read like "Menu.OnDestroy". The caller owns the host and must
    /// dispose it.
    /// </summary>
    private static HeadlessHost HostWith(params string[] sceneNames)
    {
        var host = new HeadlessHost();
        foreach (var name in sceneNames)
        {
            host.Context.SceneRegistry.Register(new EmptyScene(name, b =>
            {
                var root = b.Create($"{name} root");
                b.Create($"{name} child", default, root.Transform).AddComponent<Probe>().Id = name;
            }));
        }

        return host;
    }

    /// <summary>
    /// LoadSceneAsync only queues the work; the frames that RunUntil steps are what complete it.
    /// </summary>
    private static void Load(HeadlessHost host, string name, LoadSceneMode mode)
    {
        var operation = SceneManager.LoadSceneAsync(name, mode);
        host.RunUntil(() => operation.IsDone, 1, $"loading {name}");
    }

    [Fact]
    public void SingleLoadReplacesScenesButKeepsSurvivingObjects()
    {
        using var host = HostWith("Menu", "Loading");
        Load(host, "Menu", LoadSceneMode.Single);
        // Created while Menu is the active scene, so both objects would be destroyed with Menu if
        // they were not marked.
        var manager = new SceneObject("GameManager");
        var managerChild = new SceneObject("Audio", manager.Transform);
        // The mark is put on the child, yet the assertions expect its parent to survive too: the
        // whole tree moves to the persistent scene.
        SceneObject.DontDestroyOnLoad(managerChild);
        var menuChild = SceneObject.Find("Menu child")!;

        // Drops what the Menu load logged, leaving only events from the second load.
        Probe.Reset();
        Load(host, "Loading", LoadSceneMode.Single);

        Assert.Equal(new[] { "Loading" }, SceneManager.LoadedScenes.Select(s => s.Name));
        Assert.True(menuChild.IsDestroyed);
        Assert.Contains("Menu.OnDestroy", Probe.Log);
        Assert.False(manager.IsDestroyed);
        Assert.Same(SceneManager.PersistentScene, managerChild.Scene);
        Assert.Same(manager, SceneObject.Find("GameManager"));
        Assert.Equal("Loading", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void AdditiveLoadAddsAndUnloadRemoves()
    {
        using var host = HostWith("Loading", "Prologue", "PrologueLightReal");
        var unloaded = new List<string>();
        // Subscribed before the first load, so the unloading of the initial scene is recorded too
        // and heads the expected list.
        SceneManager.SceneUnloaded += s => unloaded.Add(s.Name);
        Load(host, "Loading", LoadSceneMode.Single);
        Load(host, "PrologueLightReal", LoadSceneMode.Additive);
        Load(host, "Prologue", LoadSceneMode.Additive);

        Assert.Equal(new[] { "Loading", "PrologueLightReal", "Prologue" }, SceneManager.LoadedScenes.Select(s => s.Name));
        Assert.Equal("Loading", SceneManager.ActiveScene.Name);
        // An additive load leaves the active scene alone, and new objects go into the active
        // scene, so Prologue has to be made active before the spawn.
        SceneManager.SetActiveScene(SceneManager.GetSceneByName("Prologue")!);
        var spawned = new SceneObject("spawned");
        Assert.Equal("Prologue", spawned.Scene.Name);

        var unload = SceneManager.UnloadSceneAsync("Loading");
        host.RunUntil(() => unload.IsDone, 1, "unloading");

        Assert.Equal(new[] { "PrologueLightReal", "Prologue" }, SceneManager.LoadedScenes.Select(s => s.Name));
        Assert.Null(SceneObject.Find("Loading root"));
        Assert.Equal(new[] { SceneSystem.InitialSceneName, "Loading" }, unloaded);
        // The log holds requested operations only: the initial scene, unloaded as a side effect of
        // the single load, has no entry.
        Assert.Equal(
            new[] { "load Loading single", "load PrologueLightReal additive", "load Prologue additive", "active Prologue", "unload Loading" },
            SceneManager.OperationLog);
    }

    [Fact]
    public void ALoadCompletesOnALaterFrameAndObjectsWakeBeforeSceneLoaded()
    {
        using var host = HostWith("Town1");
        // The same list object as Probe.Log, so scene events and component events land in one
        // sequence. The alias stays valid only because Reset empties the list instead of replacing
        // it.
        var events = Probe.Log;
        Probe.Reset();
        SceneManager.SceneLoaded += (scene, mode) => events.Add($"SceneLoaded {scene.Name} {mode}");
        SceneManager.SceneUnloaded += scene => events.Add($"SceneUnloaded {scene.Name}");
        // Lives in the initial scene, so the single load it asks for destroys it.
        var requester = new SceneObject("requester").AddComponent<LoadsInUpdate>();
        requester.SceneName = "Town1";

        // The first frame runs Update, which makes the request; nothing has been unloaded or woken
        // by its end.
        host.RunFrame();
        Assert.NotNull(requester.Operation);
        Assert.False(requester.Operation!.IsDone);
        Assert.Empty(events);

        // The second frame does the whole swap: old scene out, new objects awake and enabled,
        // SceneLoaded raised, then Start and the updates. FixedUpdate entries are filtered out, so
        // the number of fixed steps in the frame does not matter.
        host.RunFrame();
        Assert.True(requester.Operation.IsDone);
        Assert.Equal(
            "SceneUnloaded Untitled Town1.Awake Town1.OnEnable SceneLoaded Town1 Single Town1.Start Town1.Update Town1.LateUpdate",
            string.Join(' ', events.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal))));
        Assert.True(requester.IsDestroyed);
    }

    [Fact]
    public void HeldActivationWaitsAtNinetyPercent()
    {
        using var host = HostWith("Park");
        var operation = SceneManager.LoadSceneAsync("Park", LoadSceneMode.Additive);
        // Has to be set before a frame runs, because an unheld load can finish within a single
        // frame.
        operation.AllowSceneActivation = false;

        host.RunFrames(10);
        Assert.False(operation.IsDone);
        // A held load stops at 0.9, and its scene cannot be found by name until activation is
        // allowed.
        Assert.Equal(0.9f, operation.Progress);
        Assert.Null(SceneManager.GetSceneByName("Park"));

        operation.AllowSceneActivation = true;
        host.RunFrame();
        Assert.True(operation.IsDone);
        Assert.NotNull(SceneManager.GetSceneByName("Park"));
    }

    [Fact]
    public void UnknownOrUnloadedScenesAreRefusedClearly()
    {
        using var host = HostWith("Menu");
        // The refusal comes from the call itself, not from the operation later, and the message
        // also lists the registered names.
        var unknown = Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Hospital 0 Floor", LoadSceneMode.Single));
        Assert.Contains("'Hospital 0 Floor' is not registered", unknown.Message);
        Assert.Contains("Menu", unknown.Message);
        // Menu is registered but was never loaded, so there is nothing to unload.
        Assert.Throws<ArgumentException>(() => SceneManager.UnloadSceneAsync("Menu"));
        Assert.Throws<ArgumentException>(() => SceneManager.SetActiveScene(SceneManager.PersistentScene));
        Assert.Throws<ArgumentException>(() => host.Context.SceneRegistry.Register(new EmptyScene("Menu")));
    }

    [Fact]
    public void AFailingBuildCompletesItsOperationAndTheQueueGoesOn()
    {
        using var host = HostWith("Menu");
        host.Context.SceneRegistry.Register(new EmptyScene("Broken", b =>
        {
            // Leaves an object behind before the throw, so the test can check that a half-built
            // scene is cleaned up.
            b.Create("half").AddComponent<Probe>();
            throw new InvalidOperationException("bad floor plan");
        }));
        var seen = new List<Exception>();
        // A build failure goes to this handler, once, instead of being thrown out of RunFrame.
        host.Context.ExceptionHandler = seen.Add;
        Probe.Reset();

        var broken = SceneManager.LoadSceneAsync("Broken", LoadSceneMode.Additive);
        var menu = SceneManager.LoadSceneAsync("Menu", LoadSceneMode.Additive);
        // One frame works through both queued loads; the failed one counts as done and does not
        // hold up Menu.
        host.RunFrame();

        Assert.True(broken.IsDone);
        Assert.True(menu.IsDone);
        Assert.Equal("bad floor plan", Assert.Single(seen).Message);
        Assert.Null(SceneManager.GetSceneByName("Broken"));
        Assert.Null(SceneObject.Find("half"));
        Assert.DoesNotContain("Awake", Probe.Log);
    }

    [Fact]
    public void UnloadingUnusedAssetsTellsTheCaches()
    {
        using var host = HostWith();
        int released = 0;
        SceneManager.UnusedAssetsReleased += () => released++;

        var operation = SceneManager.UnloadUnusedAssets();
        // The call only queues the work; the event is raised during the next frame.
        Assert.Equal(0, released);
        host.RunFrame();

        Assert.True(operation.IsDone);
        Assert.Equal(1, released);
        Assert.Equal("unload unused assets", SceneManager.OperationLog.Single());
    }

    [Fact]
    public void RegisterAllFindsConcreteDefinitionsWithParameterlessConstructors()
    {
        var registry = new SceneRegistry();
        int count = registry.RegisterAll(typeof(SceneLoadTests).Assembly);

        // Adding another concrete scene definition with a parameterless constructor to this
        // assembly changes this count.
        Assert.Equal(1, count);
        Assert.True(registry.TryGet("Discoverable", out var definition));
        Assert.IsType<DiscoverableScene>(definition);
    }

    private sealed class LoadsInUpdate : Component
    {
        public string SceneName { get; set; } = string.Empty;

        public AsyncOperation? Operation { get; private set; }

        /// <summary>
        /// The ??= makes the request once, in the first Update, so SceneName must be set before the
        /// first frame runs.
        /// </summary>
        protected override void Update() => Operation ??= SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Single);
    }
}

/*
 * Pins the order of lifecycle calls by comparing a text trace with an expected one. The theory
 * data names a scenario; the switch in the test plays it on a host with one fixed step per frame,
 * while the Probe component writes its calls into a shared log. The test adds its own marks to
 * that log, "|" for a frame and a word for some actions, so the trace shows which calls an action
 * causes at once and which wait for a frame. A new scenario needs both a data row and a case with
 * the same name.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Scenes;

public class LifecycleOrderTests
{
    /// <summary>Scenario name, then the calls seen, with "|" where a frame begins.</summary>
    public static TheoryData<string, string> Cases => new()
    {
        {
            "active object, two frames, then Destroy",
            "Awake OnEnable | Start Routine FixedUpdate Update LateUpdate EndOfFrame | FixedUpdate Update Routine LateUpdate EndOfFrame"
                + " | FixedUpdate Update Routine LateUpdate EndOfFrame OnDisable OnDestroy"
        },
        { "created inactive, woken on first activation", "| SetActive Awake OnEnable | Start FixedUpdate Update LateUpdate" },
        { "disabled before its first frame starts only when enabled", "Awake OnEnable OnDisable | Enabled OnEnable | Start FixedUpdate Update LateUpdate" },
        { "deactivated and reactivated", "Awake OnEnable | Start FixedUpdate Update LateUpdate SetActive OnDisable | SetActive OnEnable | FixedUpdate Update LateUpdate" },
        { "DestroyImmediate after a frame", "Awake OnEnable | Start FixedUpdate Update LateUpdate DestroyImmediate OnDisable OnDestroy |" },
        { "destroyed in its first frame never starts", "Awake OnEnable Destroy | OnDisable OnDestroy |" },
        { "parent deactivation reaches the child", "Awake OnEnable | Start FixedUpdate Update LateUpdate SetActive OnDisable | SetActive OnEnable |" + " FixedUpdate Update LateUpdate" },
        { "added during an update starts next frame", "| Awake OnEnable | Start FixedUpdate Update LateUpdate" },
        { "never-activated object gets no OnDestroy", "| Destroy |" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CallsFollowTheDocumentedOrder(string scenario, string expected)
    {
        // The log is shared by the tests that run on this thread, so entries left by an earlier
        // one would spoil the comparison.
        Probe.Reset();
        using var host = TestHosts.OneFixedStepPerFrame();
        void Frame()
        {
            // The mark goes in before the frame runs, so what follows it happened in that frame or
            // after it, up to the next mark.
            Probe.Log.Add("|");
            host.RunFrame();
        }

        void Note(string what) => Probe.Log.Add(what);

        switch (scenario)
        {
            case "active object, two frames, then Destroy":
            {
                var probe = new SceneObject("probe").AddComponent<Probe>();
                // Must be set before the first frame, because the probe reads it once, in Start.
                probe.TraceRoutines = true;
                Frame();
                Frame();
                // Destruction is deferred: the third frame still runs all its phases, and
                // OnDisable and OnDestroy come after EndOfFrame.
                SceneObject.Destroy(probe.SceneObject);
                Frame();
                break;
            }

            case "created inactive, woken on first activation":
            {
                var sceneObject = new SceneObject("probe");
                // Deactivated before the probe is added, so Awake is held back; the first frame
                // stays empty and Awake and OnEnable run inside the later SetActive(true).
                sceneObject.SetActive(false);
                sceneObject.AddComponent<Probe>();
                Frame();
                Note("SetActive");
                sceneObject.SetActive(true);
                Frame();
                break;
            }

            case "disabled before its first frame starts only when enabled":
            {
                var probe = new SceneObject("probe").AddComponent<Probe>();
                // Awake and OnEnable have already run when the component was added, so this brings
                // OnDisable at once. Start stays owed until the first frame after it is enabled
                // again.
                probe.Enabled = false;
                Frame();
                Note("Enabled");
                probe.Enabled = true;
                Frame();
                break;
            }

            case "deactivated and reactivated":
            {
                var probe = new SceneObject("probe").AddComponent<Probe>();
                Frame();
                Note("SetActive");
                probe.SceneObject.SetActive(false);
                Frame();
                Note("SetActive");
                // Waking again brings OnEnable only; Awake and Start are not repeated.
                probe.SceneObject.SetActive(true);
                Frame();
                break;
            }

            case "DestroyImmediate after a frame":
            {
                var probe = new SceneObject("probe").AddComponent<Probe>();
                Frame();
                Note("DestroyImmediate");
                // OnDisable and OnDestroy run inside this call, so they stand before the next "|"
                // and the last frame is empty.
                SceneObject.DestroyImmediate(probe.SceneObject);
                Frame();
                break;
            }

            case "destroyed in its first frame never starts":
            {
                var probe = new SceneObject("probe").AddComponent<Probe>();
                Note("Destroy");
                // Unlike a started object, which gets one more full frame after Destroy, this one
                // gets no Start and no updates, only OnDisable and OnDestroy.
                SceneObject.Destroy(probe.SceneObject);
                Frame();
                Frame();
                break;
            }

            case "parent deactivation reaches the child":
            {
                var parent = new SceneObject("parent");
                var child = new SceneObject("child", parent.Transform);
                child.AddComponent<Probe>();
                Frame();
                Note("SetActive");
                parent.SetActive(false);
                // The child keeps its own active flag; only its state in the hierarchy changes,
                // and that is enough to send the probe OnDisable.
                Assert.True(child.ActiveSelf);
                Assert.False(child.ActiveInHierarchy);
                Frame();
                Note("SetActive");
                parent.SetActive(true);
                Frame();
                break;
            }

            case "added during an update starts next frame":
            {
                new SceneObject("spawner").AddComponent<AddsProbeInUpdate>();
                // The probe wakes inside the spawner's Update, but its Start and updates wait for
                // the second frame.
                Frame();
                Frame();
                break;
            }

            case "never-activated object gets no OnDestroy":
            {
                var sceneObject = new SceneObject("probe");
                sceneObject.SetActive(false);
                sceneObject.AddComponent<Probe>();
                Frame();
                Note("Destroy");
                // Awake never ran, so there is nothing for OnDisable or OnDestroy to answer, and
                // the log gains no entry from the probe.
                SceneObject.Destroy(sceneObject);
                Frame();
                break;
            }

            default:
                // Makes a data row without a matching case fail clearly.
                throw new ArgumentException(scenario);
        }

        Assert.Equal(expected, string.Join(' ', Probe.Log));
    }

    private sealed class AddsProbeInUpdate : Component
    {
        /// <summary>
        /// Keeps the second frame from adding another probe, whose Awake would show up in the
        /// trace.
        /// </summary>
        private bool added;

        protected override void Update()
        {
            if (!added)
            {
                added = true;
                SceneObject.AddComponent<Probe>();
            }
        }
    }
}

/*
 * Records its own lifecycle calls, and on request the steps of two routines, as text entries in a
 * static log that tests clear first and then compare with an expected order.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Scenes;

/// <summary>Writes every lifecycle call into <see cref="Log"/> (one log per test thread).</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// An initializer on a thread-static field would run for one thread only, so the Log property
    /// creates the list on first use.
    /// </summary>
    [ThreadStatic]
    private static List<string>? log;

    public static List<string> Log => log ??= new List<string>();

    /// <summary>Prefix of the entries; empty writes bare call names.</summary>
    public string Id { get; set; } = string.Empty;

    /// <summary>Starts a per-frame routine and an end-of-frame routine in Start.</summary>
    public bool TraceRoutines { get; set; }

    public static void Reset() => Log.Clear();

    /// <summary>
    /// With Id "a" an update is written as "a.Update".
    /// </summary>
    private void Write(string call) => Log.Add(Id.Length == 0 ? call : $"{Id}.{call}");

    protected override void Awake() => Write("Awake");

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start()
    {
        Write("Start");
        if (TraceRoutines)
        {
            StartRoutine(EveryFrame());
            StartRoutine(EveryEndOfFrame());
        }
    }

    protected override void FixedUpdate() => Write("FixedUpdate");

    protected override void Update() => Write("Update");

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    /// <summary>
    /// Writes before it waits, so the first entry falls inside Start and later ones come once per
    /// frame.
    /// </summary>
    private IEnumerator EveryFrame()
    {
        while (true)
        {
            Write("Routine");
            yield return null;
        }
    }

    /// <summary>
    /// Waits first; otherwise "EndOfFrame" would be written during Start.
    /// </summary>
    private IEnumerator EveryEndOfFrame()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            Write("EndOfFrame");
        }
    }
}

using System.Numerics;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Puzzles;

/// <summary>
/// A headless engine with a data folder of its own and a 1280 x 720 screen, for puzzles built from
/// their prefabs without the rest of the game. Taps go through the UI's pointer, as a finger's would.
/// </summary>
internal sealed class PuzzleBench : IDisposable
{
    private readonly List<(LogLevel Level, string Line)> log = [];
    private readonly Action<LogLevel, string> listener;

    public PuzzleBench()
    {
        Context = new GameTestContext();
        Host = new HeadlessHost(new HostOptions { FixedDeltaTime = (float)HeadlessHost.FrameSeconds });
        Ui = UiSystem.For(Host.Context);
        Ui.ScreenWidth = 1280;
        Ui.ScreenHeight = 720;
        listener = (level, line) =>
        {
            lock (log)
            {
                log.Add((level, line));
            }
        };
        EngineLog.AddListener(listener);
    }

    public GameTestContext Context { get; }

    public HeadlessHost Host { get; }

    public UiSystem Ui { get; }

    public IReadOnlyList<string> Lines(LogLevel level)
    {
        lock (log)
        {
            return log.Where(l => l.Level == level).Select(l => l.Line).ToList();
        }
    }

    /// <summary>A tap on the point of the world as the close-up camera sees it: down one frame, up the next.</summary>
    public void Tap(PuzzleRaycaster camera, Vector3 worldPoint)
    {
        PhysicsQueries.SyncTransforms();
        var screen = camera.WorldToScreen(worldPoint);
        Ui.Input.SetMouse(screen, down: true);
        Host.RunFrames(1);
        Ui.Input.SetMouse(screen, down: false);
        Host.RunFrames(1);
    }

    public void Dispose()
    {
        EngineLog.RemoveListener(listener);
        Host.Dispose();
        Context.Dispose();
    }
}

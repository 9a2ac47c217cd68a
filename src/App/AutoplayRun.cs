using System.Globalization;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.App;

/// <summary>
/// The autoplay of one run: gives the story's route to the autopilot once the new game is up, prints
/// each goal as it is completed and the line where it stopped, and holds the exit code (0 at the end of
/// the route or after the goal of <c>--until</c>, 1 when a step is stuck).
/// </summary>
public sealed class AutoplayRun(GameStart start, TextWriter output, TextWriter errors)
{
    private readonly AutoplayRoute route = StoryRoute.Create(start.Ending is { } ending ? RouteChoices.For(ending) : RouteChoices.Best);

    public Autopilot? Pilot { get; private set; }

    /// <summary>Null while the autopilot plays.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>The autopilot stopped, at the end or stuck.</summary>
    public event Action<AutoplayRun>? Ended;

    /// <summary>Once the game manager is ready, right after the new game was asked for.</summary>
    public void Begin()
    {
        var pilot = Autopilot.Create();
        pilot.GoalCompleted += (goal, seconds) => output.WriteLine($"goal: {goal} ({Seconds(seconds)} s game time)");
        pilot.Ended += OnEnded;
        pilot.Play(route.Until(start.Until));
        Pilot = pilot;
    }

    private void OnEnded(Autopilot pilot)
    {
        var where = GameManager.HasInstance && GameManager.Instance.levelManager is { } levels
            ? $"{levels.CurrentScene} ({levels.CurrentWorld} world)"
            : "no level";
        if (pilot.Status == AutopilotStatus.Finished)
        {
            output.WriteLine(start.Until is { } goal
                ? $"autoplay: stopped after {goal} in {where}, {Seconds(pilot.Elapsed)} s game time"
                : $"autoplay: the route ends in {where}, {Seconds(pilot.Elapsed)} s game time");
            if (GameManager.HasInstance && GameManager.Instance.levelManager?.CurrentScene == SceneType.Endings && GameManager.Instance.goalManager is { } goals)
            {
                output.WriteLine($"autoplay: ending {goals.GetCurrentEnding()}");
            }

            ExitCode = 0;
        }
        else
        {
            errors.WriteLine($"autoplay: stuck at the step '{pilot.CurrentStep?.Name}' in {where}: {pilot.Reason}");
            ExitCode = 1;
        }

        output.Flush();
        Ended?.Invoke(this);
    }

    private static string Seconds(double seconds) => seconds.ToString("0.0", CultureInfo.InvariantCulture);
}

namespace Vennarok.Skelvane.Autoplay;

/// <summary>The steps the autopilot walks in story order, and the place where they end.</summary>
public sealed class AutoplayRoute(IReadOnlyList<AutoplayStep> steps, string endsAt)
{
    public IReadOnlyList<AutoplayStep> Steps { get; } = steps;

    /// <summary>Where the last step leaves the player, for the closing line.</summary>
    public string EndsAt { get; } = endsAt;

    /// <summary>The steps up to and including the first one that completes <paramref name="goal"/> (all of them for null).</summary>
    public IReadOnlyList<AutoplayStep> Until(string? goal)
    {
        if (goal is null)
        {
            return Steps;
        }

        for (var i = 0; i < Steps.Count; i++)
        {
            if (Steps[i].Completes == goal)
            {
                return Steps.Take(i + 1).ToArray();
            }
        }

        throw new ArgumentException($"The route completes no goal '{goal}'", nameof(goal));
    }

    /// <summary>The goals the route completes, in its order (the names --until takes).</summary>
    public IReadOnlyList<string> Goals => Steps.Where(s => s.Completes is not null).Select(s => s.Completes!).ToArray();
}

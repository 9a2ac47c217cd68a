using Vennarok.Skelvane.Goals;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The three choices of the story's last part that decide its ending: whether the towers of the park are
/// switched on (the batteries of the army base are taken for them), whether the sister is saved from the
/// rails in time, and whether the clown is beaten or the brother falls in the last fight.
/// </summary>
public sealed record RouteChoices(bool Towers, bool SaveSister, bool KillClown)
{
    /// <summary>What the route does when no ending is asked for: everything a player could do.</summary>
    public static RouteChoices Best { get; } = new(true, true, true);

    /// <summary>The choices that lead to <paramref name="ending"/>.</summary>
    public static RouteChoices For(EndingType ending)
    {
        foreach (var towers in new[] { true, false })
        {
            foreach (var sister in new[] { true, false })
            {
                foreach (var clown in new[] { true, false })
                {
                    if (GoalManager.Ending(towers, sister, clown) == ending)
                    {
                        return new RouteChoices(towers, sister, clown);
                    }
                }
            }
        }

        throw new ArgumentOutOfRangeException(nameof(ending), ending, "No choices lead to this ending");
    }

    /// <summary>The ending these choices lead to.</summary>
    public EndingType Ending => GoalManager.Ending(Towers, SaveSister, KillClown);
}

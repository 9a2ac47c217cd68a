using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Layout;

/// <summary>
/// How the locations join: every level exit (from, to) and every balloon that crosses into another
/// main scene. A location needs one arrival point for each level it can be entered from.
/// </summary>
public static class LocationLinks
{
    public static IReadOnlyList<(SceneType From, SceneType To)> LevelExits { get; } =
    [
        (SceneType.Prologue, SceneType.House),
        (SceneType.House, SceneType.Prologue),
        (SceneType.House, SceneType.Town1),
        (SceneType.Town1, SceneType.House),
        (SceneType.Town1, SceneType.Town2),
        (SceneType.Town2, SceneType.Town1),
        (SceneType.Town1, SceneType.Town3),
        (SceneType.Town3, SceneType.Town1),
        (SceneType.Town1, SceneType.Cemetery),
        (SceneType.Cemetery, SceneType.Town1),
        (SceneType.Town1, SceneType.ArmyBase),
        (SceneType.ArmyBase, SceneType.Town1),
        (SceneType.Town2, SceneType.Hospital1),
        (SceneType.Hospital1, SceneType.Town2),
        (SceneType.Hospital1, SceneType.Hospital2),
        (SceneType.Hospital2, SceneType.Hospital1),
        (SceneType.Hospital1, SceneType.Hospital0),
        (SceneType.Hospital0, SceneType.Hospital1),
        (SceneType.Town3, SceneType.SewerReal),
        (SceneType.SewerReal, SceneType.ArmyBase),
        (SceneType.Town3, SceneType.Park),
        (SceneType.Park, SceneType.FinalBattle),
        (SceneType.ParkRed, SceneType.FinalBattle),

        // The developers' hall has a way into the prologue, and the prologue an arrival point for it.
        (SceneType.Test, SceneType.Prologue),
    ];

    /// <summary>Balloons whose other world is another main scene; both sides carry the same door list.</summary>
    public static IReadOnlyList<(SceneType From, SceneType To)> CrossSceneWorldChanges { get; } =
    [
        (SceneType.Hospital2, SceneType.HospitalCorridors),
        (SceneType.HospitalCorridors, SceneType.Hospital2),
        (SceneType.SewerReal, SceneType.SewerRed),
        (SceneType.SewerRed, SceneType.SewerReal),
        (SceneType.Park, SceneType.ParkRed),
    ];

    public static IEnumerable<SceneType> EnteredFrom(SceneType scene)
    {
        foreach (var (from, to) in LevelExits)
        {
            if (to == scene)
            {
                yield return from;
            }
        }
    }

    /// <summary>The respawn points a location needs: arrivals, the new-game start, and the developer start.</summary>
    public static IEnumerable<(PlayerRespawnType Kind, SceneType From)> RespawnsOf(SceneType scene)
    {
        if (scene == SceneType.Prologue)
        {
            yield return (PlayerRespawnType.StartGame, default);
        }

        foreach (var from in EnteredFrom(scene))
        {
            yield return (PlayerRespawnType.ChangeLevel, from);
        }

        yield return (PlayerRespawnType.Test, default);
    }
}

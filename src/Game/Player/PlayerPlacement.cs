using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// Where a loaded save puts the player, made sound. A rotation of zero length turns the view into
/// nothing (a black picture), so it becomes "no turn"; a position far outside everything the level is built
/// of would drop the player into the void, so the level's own respawn point is used instead.
/// </summary>
public static class PlayerPlacement
{
    /// <summary>How far beyond the level's outermost collider a saved position still counts as inside.</summary>
    public const float Margin = 10f;

    private static readonly Logger logger = Logger.Create(typeof(PlayerPlacement), true);

    private static readonly PlayerRespawnType[] preference =
        [PlayerRespawnType.Terminal, PlayerRespawnType.StartGame, PlayerRespawnType.Test, PlayerRespawnType.ChangeLevel];

    public static Quaternion SoundRotation(Quaternion rotation)
    {
        var length = rotation.Length();
        if (!float.IsFinite(length) || length < 1e-4f)
        {
            logger.Warn("Saved rotation has no direction, facing straight ahead instead:", rotation);
            return Quaternion.Identity;
        }

        return Quaternion.Normalize(rotation);
    }

    /// <summary>The saved place, or the level's respawn point when the saved place lies outside the level.</summary>
    public static (Vector3 Position, Quaternion Rotation) Checked(Vector3 position, Quaternion rotation)
    {
        rotation = SoundRotation(rotation);
        if (LevelBounds() is not { } bounds || Inside(bounds, position))
        {
            return (position, rotation);
        }

        foreach (var type in preference)
        {
            foreach (var respawn in SceneObject.FindAll<PlayerRespawn>())
            {
                if (respawn.RespawnType == type)
                {
                    logger.Warn("Saved position is outside the level, the player starts at its respawn point:", position, type);
                    return (respawn.Transform.Position, respawn.Transform.Rotation);
                }
            }
        }

        return (position, rotation);
    }

    private static bool Inside(Bounds bounds, Vector3 position) =>
        float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z)
        && position.X >= bounds.Min.X - Margin && position.X <= bounds.Max.X + Margin
        && position.Y >= bounds.Min.Y - Margin && position.Y <= bounds.Max.Y + Margin
        && position.Z >= bounds.Min.Z - Margin && position.Z <= bounds.Max.Z + Margin;

    private static Bounds? LevelBounds()
    {
        Bounds? all = null;
        foreach (var collider in SceneObject.FindAll<Collider>())
        {
            all = all is { } some ? some.Encapsulate(collider.Bounds) : collider.Bounds;
        }

        return all;
    }
}

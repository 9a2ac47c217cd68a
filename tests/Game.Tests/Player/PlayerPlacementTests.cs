/*
 * Loads saves whose position or rotation cannot be used as written, and checks the pose the player
 * ends up with. Each row of Placements is put into a StorySlot, loaded through a GameDriver, and
 * read back as PlayerPose. A bad rotation must be repaired without moving the player, while a
 * position far outside the level must be replaced by one near a respawn point.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers;

namespace Vennarok.Skelvane.Tests.Player;

/// <summary>Values that pass the save's checks but would break the view are made sound when the game loads.</summary>
public sealed class PlayerPlacementTests
{
    /// <summary>
    /// The zero quaternion has no direction to recover, whereas (0, 0, 0, 5) becomes the identity
    /// once divided by its length of 5.
    /// </summary>
    public static TheoryData<string, Vector3, Quaternion> Placements() => new()
    {
        { "zero rotation", new Vector3(0, 0, -3), new Quaternion(0, 0, 0, 0) },
        { "unnormalised rotation", new Vector3(0, 0, -3), new Quaternion(0, 0, 0, 5) },
        { "far outside the level", new Vector3(1e6f, 0, -1e6f), Quaternion.Identity },
        { "far below the level", new Vector3(0, -5000, -3), Quaternion.Identity },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ALoadedPlayerAlwaysStandsInTheLevelAndLooksSomewhere(string what, Vector3 position, Quaternion rotation)
    {
        using var driver = new GameDriver(allowLog: ["Saved rotation has no direction", "Saved position is outside the level"]).WithoutStorePrompts();

        new StorySlot().At(SceneType.Prologue, WorldType.Real, position).Facing(rotation).Load(driver);

        var (standing, facing) = driver.PlayerPose;
        Assert.True(MathF.Abs(facing.Length() - 1f) < 1e-3f, what + ": the view has a direction");
        // The label chooses the check, so a new row for a bad position must have a name that
        // starts with "far". Any other row is expected to stay within 0.5 of its saved position.
        if (what.StartsWith("far", StringComparison.Ordinal))
        {
            var respawns = SceneObject.FindAll<PlayerRespawn>().Select(r => r.Transform.Position).ToList();
            Assert.Contains(respawns, r => Vector3.Distance(r, standing) < 1.5f);
        }
        else
        {
            Assert.True(Vector3.Distance(position, standing) < 0.5f, what + ": a sound position is kept");
        }
    }
}

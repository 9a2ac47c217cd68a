using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>
/// Carries a location's doors and the player across a world switch. Both worlds are the same scene,
/// so the door list is the same, in the same order, on either side.
/// </summary>
public sealed class WorldStateSaver : Component
{
    private static readonly Logger logger = Logger.Create<WorldStateSaver>(false);

    public Switch[] doors = [];

    /// <summary>
    /// Where the player comes out on the other side when that is not where he stands here (a dream that
    /// lets him out in another room): he arrives on this point, facing along its forward axis.
    /// </summary>
    public SceneObject? arrivalPoint;

    public WorldStateData GetWorldState()
    {
        var data = new SwitchData[doors.Length];
        for (var i = 0; i < doors.Length; i++)
        {
            data[i] = new SwitchData(doors[i]);
        }

        var players = PlayerManager;
        if (arrivalPoint is not null)
        {
            var pose = arrivalPoint.Transform;
            return new WorldStateData(data, new PlayerData(pose.Position, pose.Rotation, pose.Forward));
        }

        var look = players.Player?.LookDirection ?? System.Numerics.Vector3.Transform(-System.Numerics.Vector3.UnitZ, players.PlayerRotation);
        return new WorldStateData(data, new PlayerData(players.PlayerPosition, players.PlayerRotation, look));
    }

    /// <summary>
    /// Applies a snapshot and creates the player. A snapshot whose door count differs from this
    /// location's is refused as a whole (the doors keep the new scene's poses) rather than applied door
    /// by door to the wrong doors; the player is still brought across.
    /// </summary>
    public bool SetWorldState(WorldStateData snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        var doorsApplied = snapshot.Doors.Length == doors.Length;
        if (doorsApplied)
        {
            for (var i = 0; i < doors.Length; i++)
            {
                Apply(doors[i], snapshot.Doors[i]);
            }
        }
        else
        {
            logger.Error("World change: the snapshot has", snapshot.Doors.Length, "doors, this location has", doors.Length, "; doors left as authored in", SceneObject.Scene.Name);
        }

        var players = PlayerManager;
        players.CreatePlayer(snapshot.Player.Position, snapshot.Player.Rotation);
        if (players.Player is { } player)
        {
            var look = snapshot.Player.LookDirection;
            player.CameraAttached += attached => StartRoutine(TurnAtEndOfFrame(attached, look));
        }

        return doorsApplied;
    }

    private static void Apply(Switch door, SwitchData data)
    {
        door.positionDelta = data.PositionDelta;
        door.rotationDelta = data.RotationDelta;
        if (data.State == SwitchState.CLOSED)
        {
            door.CloseQuietly();
        }
        else if (data.State == SwitchState.OPENED)
        {
            door.OpenQuietly();
        }
    }

    private static PlayerManager PlayerManager =>
        GameManager.Instance.playerManager ?? throw new InvalidOperationException("WorldStateSaver: the game manager has no player manager");

    private IEnumerator TurnAtEndOfFrame(PlayerInfo attached, System.Numerics.Vector3 look)
    {
        yield return WaitForEndOfFrame.Instance;
        if (ReferenceEquals(PlayerManager.Player, attached))
        {
            PlayerManager.SetLookDirection(look, 0);
        }
    }
}

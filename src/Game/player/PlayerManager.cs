/*
 * Spawns, replaces and turns the single current player. The CreatePlayer overloads narrow down to
 * the one taking a position and rotation, which removes the old player, instantiates the template,
 * restores health and then announces the new character. Health flows back through the event bus:
 * while this component is enabled, a PlayerHealthChanged event is written into State, so State
 * must be set before a player is created from a save. SetLookDirection turns a direction into two
 * angles and applies them at once or through the Turn routine.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// Creates the player from its template at a respawn point or a saved pose, and keeps the player's
/// health in the save record. Damage, death and the HUD come with the character kit.
/// </summary>
public sealed class PlayerManager : Component
{
    private static readonly Logger logger = Logger.Create<PlayerManager>(false);

    public Prefab? playerTemplate;

    private readonly Subscriptions subscriptions = new();

    public int MaxHealth { get; } = 100;

    public PlayerInfo? Player { get; private set; }

    public PlayerState State { get; set; } = new();

    public Vector3 PlayerPosition => Player is { } player ? player.Character.Transform.Position : Vector3.Zero;

    public Quaternion PlayerRotation => Player is { } player ? player.Character.Transform.Rotation : Quaternion.Identity;

    /// <summary>
    /// Player can still refer to an object destroyed elsewhere, since only RemovePlayer clears it,
    /// so a null test alone is not enough.
    /// </summary>
    public bool IsExistsPlayer() => Player is { } player && !player.SceneObject.IsDestroyed;

    public bool IsActivePlayer() => IsExistsPlayer() && Player!.Character.ActiveInHierarchy;

    public void CreatePlayer(PlayerRespawnType respawnType) =>
        CreatePlayer(FindSingleRespawn(r => r.RespawnType == respawnType, respawnType.ToString()));

    /// <summary>
    /// A scene may hold several ChangeLevel points, told apart by the scene the player comes from;
    /// exactly one must match.
    /// </summary>
    public void CreatePlayer(SceneType sceneFrom) =>
        CreatePlayer(FindSingleRespawn(
            r => r.RespawnType == PlayerRespawnType.ChangeLevel && r.SceneFrom == sceneFrom,
            PlayerRespawnType.ChangeLevel + " from " + sceneFrom));

    public void CreatePlayer(SceneObject respawnPoint, PlayerRespawn? respawn = null)
    {
        ArgumentNullException.ThrowIfNull(respawnPoint);
        CreatePlayer(respawnPoint.Transform.Position, respawnPoint.Transform.Rotation);
    }

    public void CreatePlayer(Vector3 position, Quaternion rotation)
    {
        if (playerTemplate is null)
        {
            throw new InvalidOperationException("PlayerManager: no player template is set");
        }

        // The old player goes first, so listeners get PlayerRemoved before PlayerCreated and
        // Player is already null if the template turns out to have no PlayerInfo.
        RemovePlayer();
        var root = playerTemplate.Instantiate(position, rotation);
        Player = root.GetComponent<PlayerInfo>()
            ?? throw new InvalidOperationException("PlayerManager: the player template has no PlayerInfo");
        // A stored health of zero or less starts the player at MaxHealth. The setter also raises
        // PlayerHealthChanged, which reaches listeners before PlayerCreated does.
        Player.Health = State.health > 0 ? State.health : MaxHealth;
        logger.Log("CreatePlayer", position, rotation);
        EventBus.Dispatch(new PlayerCreated(Player.Character));
    }

    /// <summary>Turns the view towards <paramref name="lookDirection"/>, at once or spread over <paramref name="duration"/> game seconds.</summary>
    public void SetLookDirection(Vector3 lookDirection, float duration)
    {
        var player = Player ?? throw new InvalidOperationException("PlayerManager: no player to turn");
        var current = player.LookDirection;
        // Both angles are measured from straight up, so a positive difference means looking
        // higher: from level (90) to 30 degrees above the horizon (60) gives +30.
        var vertical = AngleDegrees(current, Vector3.UnitY) - AngleDegrees(lookDirection, Vector3.UnitY);
        var flat = new Vector3(lookDirection.X, 0, lookDirection.Z);
        // Only the heading counts here; a target direction straight up or down flattens to zero
        // length and yields no horizontal turn.
        var horizontal = SignedAngleAboutUp(player.Character.Transform.Forward, flat);
        if (duration > 0)
        {
            StartRoutine(Turn(horizontal, vertical, duration));
        }
        else
        {
            player.Rotate(horizontal, vertical);
        }
    }

    public void SetLookDirection(SceneObject target, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var player = Player ?? throw new InvalidOperationException("PlayerManager: no player to turn");
        var body = player.Character.Transform.Position;
        var eyeHeight = (player.CameraController ?? player.Character).Transform.Position.Y;
        // The direction starts at the body's X and Z but at the camera's height, so the vertical
        // angle is taken from the eyes and not from the body's origin.
        SetLookDirection(target.Transform.Position - new Vector3(body.X, eyeHeight, body.Z), duration);
    }

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<PlayerHealthChanged>(e => State.health = e.currentHealth));
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable, so enabling again does not leave two handlers writing the same
        // health.
        subscriptions.UnsubscribeAll();
    }

    private void RemovePlayer()
    {
        if (Player is not { } player)
        {
            return;
        }

        // An object that is already destroyed is only forgotten. Otherwise the event goes out
        // before the destruction, while listeners can still use the character.
        if (!player.SceneObject.IsDestroyed)
        {
            EventBus.Dispatch(new PlayerRemoved(player.Character));
            SceneObject.DestroyImmediate(player.SceneObject);
        }

        Player = null;
    }

    private IEnumerator Turn(float horizontal, float vertical, float duration)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            var step = Time.DeltaTime;
            elapsed += step;
            // Each frame turns by its share of the duration: 90 degrees over 2 seconds with a 0.1
            // second frame is 4.5 degrees.
            Player?.Rotate(horizontal / duration * step, vertical / duration * step);
            yield return null;
        }
    }

    private static SceneObject FindSingleRespawn(Func<PlayerRespawn, bool> match, string what)
    {
        PlayerRespawn? found = null;
        foreach (var respawn in SceneObject.FindAll<PlayerRespawn>())
        {
            if (!match(respawn))
            {
                continue;
            }

            // The search continues after a match so that an ambiguous scene fails loudly instead
            // of spawning at whichever point came first.
            if (found is not null)
            {
                throw new InvalidOperationException("PlayerManager: more than one respawn point " + what);
            }

            found = respawn;
        }

        return found?.SceneObject ?? throw new InvalidOperationException("PlayerManager: no respawn point " + what);
    }

    private static float AngleDegrees(Vector3 a, Vector3 b)
    {
        // A vector of nearly zero length has no direction, so the angle counts as 0 and the
        // division below is avoided.
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-6f)
        {
            return 0f;
        }

        // Rounding can push the quotient just past 1 or -1, where Acos would return NaN; the clamp
        // prevents that.
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * (180f / MathF.PI);
    }

    private static float SignedAngleAboutUp(Vector3 from, Vector3 to)
    {
        var a = new Vector3(from.X, 0, from.Z);
        var angle = AngleDegrees(a, to);
        // The cross product's Y sign gives the side, positive being counter-clockwise seen from
        // above: from (0, 0, -1) to (-1, 0, 0) it is +1, so the result is +90, a left turn for
        // Rotate.
        return Vector3.Dot(Vector3.Cross(a, to), Vector3.UnitY) < 0 ? -angle : angle;
    }
}

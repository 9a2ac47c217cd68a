using Vennarok.Engine.Input;
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// Creates the player from its template at a respawn point or a saved pose, and keeps the player's
/// health in the save record. It turns the character's death into the game's, switches the
/// player's cameras, HUD and input on and off around cutscenes and menus, and turns the view.
/// </summary>
public sealed class PlayerManager : Component
{
    public const float HideUIDelay = 0.01f;

    private static readonly Logger logger = Logger.Create<PlayerManager>(false);

    public Prefab? playerTemplate;

    private readonly Subscriptions subscriptions = new();
    private CharacterEvents? characterEvents;
    private Routine? pendingHide;
    private PlayerInput? playerInput;

    public int MaxHealth { get; } = 100;

    public PlayerInfo? Player { get; private set; }

    public PlayerState State { get; set; } = new();

    public Vector3 PlayerPosition => IsExistsPlayer() ? Player!.Character.Transform.Position : Vector3.Zero;

    public Quaternion PlayerRotation => IsExistsPlayer() ? Player!.Character.Transform.Rotation : Quaternion.Identity;

    /// <summary>Where the player's eyes look: the body's facing with the eyes' tilt, as a save keeps it.</summary>
    public Quaternion PlayerViewRotation => IsExistsPlayer() ? Player!.CameraController.Transform.Rotation : Quaternion.Identity;

    public bool IsExistsPlayer() => Player is { } player && !player.SceneObject.IsDestroyed;

    public bool IsActivePlayer() => IsExistsPlayer() && Player!.Character.SceneObject.ActiveInHierarchy;

    public bool IsActiveHUD()
    {
        if (!IsExistsPlayer())
        {
            return false;
        }

        // Read every frame by the HUD: the array itself, not the read-only view, so the loop allocates nothing.
        foreach (var root in Player!.ui)
        {
            if (!root.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    public void CreatePlayer(PlayerRespawnType respawnType) =>
        CreatePlayer(FindSingleRespawn(r => r.RespawnType == respawnType, respawnType.ToString()));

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

        RemovePlayer();

        // A saved view turns the body and tilts the eyes; a respawn point's rotation only turns the body.
        var (facing, pitch) = SplitView(rotation);
        var root = playerTemplate.Instantiate(position, facing);
        Player = root.GetComponent<PlayerInfo>()
            ?? throw new InvalidOperationException("PlayerManager: the player template has no PlayerInfo");
        Player.CameraController.SetPitch(pitch);
        Player.Health = State.health > 0 ? State.health : MaxHealth;
        logger.Log("CreatePlayer", position, rotation);
        EventBus.Dispatch(new PlayerCreated(Player.Character.SceneObject));
        playerInput = Player.Character.SceneObject.GetComponentInChildren<PlayerInput>(includeInactive: true);
        characterEvents = Player.Events;
        characterEvents.Damaged += OnDamaged;
        characterEvents.Died += OnDied;
        characterEvents.AbilityChanged += OnAbilityChanged;
    }

    /// <summary>Brings the player back after a cutscene or a close-up: body, HUD, input and cameras.</summary>
    public void EnablePlayer()
    {
        var player = RequirePlayer();
        player.Character.SceneObject.SetActive(true);
        ShowOrHideUI(true);
        foreach (var camera in player.PlayerCameras)
        {
            camera.SceneObject.SetActive(true);
        }
    }

    public void DisablePlayer()
    {
        var player = RequirePlayer();
        ShowOrHideUI(false);
        player.Character.SceneObject.SetActive(false);
        foreach (var camera in player.PlayerCameras)
        {
            camera.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Shows the HUD and gives the input back at once, or takes the input away at once and hides the
    /// HUD a moment later. Showing cancels a hide still waiting, so a quick hide-then-show never
    /// leaves the HUD hidden while the player can play.
    /// </summary>
    public void ShowOrHideUI(bool show)
    {
        var player = RequirePlayer();
        if (show)
        {
            StopRoutine(pendingHide);
            pendingHide = null;
            foreach (var root in player.UI)
            {
                root.SetActive(true);
            }

            player.Events.SetGameplayInput(true);
        }
        else
        {
            player.Events.SetGameplayInput(false);
            StopRoutine(pendingHide);
            pendingHide = StartRoutine(HideUILater(player));
        }
    }

    /// <summary>Turns the view towards <paramref name="lookDirection"/>, at once or spread over <paramref name="duration"/> game seconds.</summary>
    public void SetLookDirection(Vector3 lookDirection, float duration)
    {
        var player = RequirePlayer();
        var current = player.CameraController.GetLookDirection(characterRelative: true);
        var vertical = AngleDegrees(current, Vector3.UnitY) - AngleDegrees(lookDirection, Vector3.UnitY);
        var flat = new Vector3(lookDirection.X, 0, lookDirection.Z);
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
        var player = RequirePlayer();
        var body = player.Character.Transform.Position;
        var eyeHeight = player.CameraController.Transform.Position.Y;
        SetLookDirection(target.Transform.Position - new Vector3(body.X, eyeHeight, body.Z), duration);
    }

    /// <summary>Whether the collider's bounds are inside the main player camera's view.</summary>
    public bool LookOnTarget(Collider? target)
    {
        if (target is null || target.IsDestroyed || !IsActivePlayer())
        {
            return false;
        }

        var main = Player!.MainCamera;
        var cam = main.Cam;
        var transform = main.Transform;
        var frustum = Frustum.FromCamera(transform.Position, transform.Rotation,
            cam?.FieldOfView ?? 60f, 16f / 9f, cam?.NearClipPlane ?? 0.1f, cam?.FarClipPlane ?? 100f);
        return PhysicsQueries.IsVisible(frustum, target);
    }

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<PlayerHealthChanged>(e => State.health = e.currentHealth));
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
    }

    // The weapon-switch pulse answers the press of the switch buttons, once per press: reading the
    // held state would pulse on every frame of a tap.
    /// <summary>
    /// Below this height the player has left the level through its floor (pushed through it, say): nothing
    /// is down there, and he would fall for ever. It counts as a death, so the level's death flow goes on.
    /// </summary>
    public const float FallLimit = -200f;

    protected override void Update()
    {
        if (Player is { IsDead: false } falling && !falling.SceneObject.IsDestroyed && falling.Character.Transform.Position.Y < FallLimit)
        {
            logger.Log("The player fell out of the level at", falling.Character.Transform.Position);
            KillPlayer();
            return;
        }

        if (!IsActivePlayer() || !IsActiveHUD())
        {
            return;
        }

        // The silent input while a menu is over the game: the wheel that scrolls a list switches nothing.
        var input = playerInput?.ActiveInput;
        if (input is null)
        {
            return;
        }

        if (input.GetButtonDown(InputNames.EquipNextItem) || input.GetButtonDown(InputNames.EquipPreviousItem))
        {
            EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
            EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0.02f));
        }
    }

    private void RemovePlayer()
    {
        if (Player is not { } player)
        {
            return;
        }

        if (characterEvents is not null)
        {
            characterEvents.Damaged -= OnDamaged;
            characterEvents.Died -= OnDied;
            characterEvents.AbilityChanged -= OnAbilityChanged;
            characterEvents = null;
        }

        StopRoutine(pendingHide);
        pendingHide = null;
        if (!player.SceneObject.IsDestroyed)
        {
            EventBus.Dispatch(new PlayerRemoved(player.Character.SceneObject));
            SceneObject.DestroyImmediate(player.SceneObject);
        }

        Player = null;
    }

    private void OnDamaged(DamageInfo damage)
    {
        if (Player is { } player)
        {
            State.health = player.Health;
        }

        EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0));
    }

    private void OnDied(DeathInfo death) => KillPlayer();

    /// <summary>
    /// Ends the player's life, whether his health ran out or the clown took him without a blow: he is
    /// marked dead (so no monster goes on striking him), his HUD and input go, and the death is told
    /// once. A second death of the same life (a monster's blow landing after the clown's) changes
    /// nothing and returns false.
    /// </summary>
    public bool KillPlayer()
    {
        if (Player is not { IsDead: false } player)
        {
            return false;
        }

        player.IsDead = true;
        ShowOrHideUI(false);
        EventBus.Dispatch(new PlayerDied());
        return true;
    }

    private void OnAbilityChanged(CharacterAbility ability, bool active)
    {
        if (ability is HeightChangeAbility)
        {
            EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
            EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0.1f));
        }
    }

    private IEnumerator HideUILater(PlayerInfo player)
    {
        yield return new WaitForSeconds(HideUIDelay);
        pendingHide = null;
        if (player.SceneObject.IsDestroyed)
        {
            yield break;
        }

        foreach (var root in player.UI)
        {
            root.SetActive(false);
        }
    }

    // The last frame takes only what is left, so the turn ends exactly on its target.
    private IEnumerator Turn(float horizontal, float vertical, float duration)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            var step = MathF.Min(Time.DeltaTime, duration - elapsed);
            elapsed += step;
            if (Player is { } player && !player.SceneObject.IsDestroyed)
            {
                player.Rotate(horizontal / duration * step, vertical / duration * step);
            }

            yield return null;
        }
    }

    private PlayerInfo RequirePlayer() =>
        IsExistsPlayer() ? Player! : throw new InvalidOperationException("PlayerManager: there is no player");

    private static SceneObject FindSingleRespawn(Func<PlayerRespawn, bool> match, string what)
    {
        PlayerRespawn? found = null;
        foreach (var respawn in SceneObject.FindAll<PlayerRespawn>())
        {
            if (!match(respawn))
            {
                continue;
            }

            if (found is not null)
            {
                throw new InvalidOperationException("PlayerManager: more than one respawn point " + what);
            }

            found = respawn;
        }

        return found?.SceneObject ?? throw new InvalidOperationException("PlayerManager: no respawn point " + what);
    }

    /// <summary>A view rotation as the body's turn about the vertical and the eyes' tilt in degrees (up positive).</summary>
    public static (Quaternion Facing, float Pitch) SplitView(Quaternion view)
    {
        // A fresh record's zero quaternion is no view at all.
        if (view.LengthSquared() < 1e-6f)
        {
            return (Quaternion.Identity, 0f);
        }

        var given = view;
        view = Quaternion.Normalize(view);
        var forward = Vector3.Transform(-Vector3.UnitZ, view);
        var flat = MathF.Sqrt((forward.X * forward.X) + (forward.Z * forward.Z));
        if (flat < 1e-4f)
        {
            // Straight up or down: the body faces where the top of the view points.
            var up = Vector3.Transform(Vector3.UnitY, view);
            forward = forward.Y > 0 ? -up : up;
            return (Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-forward.X, -forward.Z)), forward.Y > 0 ? 90f : -90f);
        }

        // A body's own rotation (a respawn point, a world change) stays exactly as it was.
        if (MathF.Abs(forward.Y) < 1e-6f && Vector3.Transform(Vector3.UnitY, view).Y > 0.999999f)
        {
            return (given, 0f);
        }

        var yaw = MathF.Atan2(-forward.X, -forward.Z);
        return (Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), MathF.Atan2(forward.Y, flat) * (180f / MathF.PI));
    }

    private static float AngleDegrees(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-6f)
        {
            return 0f;
        }

        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * (180f / MathF.PI);
    }

    /// <summary>The turn about the up axis from one direction to another, positive to the right.</summary>
    private static float SignedAngleAboutUp(Vector3 from, Vector3 to)
    {
        var a = new Vector3(from.X, 0, from.Z);
        var angle = AngleDegrees(a, to);
        return Vector3.Dot(Vector3.Cross(a, to), Vector3.UnitY) > 0 ? -angle : angle;
    }
}

using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Content.Prefabs.Weapons;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Settings.Quality.Lights;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The player: a root with the body (capsule, walking, health, abilities, items) and, on the body, a
/// head at eye height with the main camera, the ears and the flashlight; beside them the menu camera
/// and the HUD root.
/// </summary>
public sealed class PlayerPrefab : Prefab
{
    public const float EyeHeight = 1.65f;
    public const float CapsuleHeight = 1.8f;
    public const float CapsuleRadius = 0.35f;

    public override string Name => "Player";

    public override void Build(SceneObject root)
    {
        root.Tag = "Player";
        var body = new SceneObject("Character", root.Transform) { Tag = "Player" };
        body.AddComponent<CharacterEvents>();
        // Where the map screen marks him: the body is what walks.
        body.AddComponent<MinimapIcon>();
        var capsule = body.AddComponent<CapsuleCollider>();
        capsule.Radius = CapsuleRadius;
        capsule.Height = CapsuleHeight;
        var character = body.AddComponent<CharacterLocomotion>();
        body.AddComponent<AttributeManager>().Add(Health.AttributeName, 0f, 100f, 100f);
        body.AddComponent<Health>();
        var input = body.AddComponent<PlayerInput>();
        input.Input = EngineCharacterInput.Instance;
        input.LockCursor = true;
        body.AddComponent<PausedInputHandler>();
        body.AddComponent<SpeedChangeAbility>();
        body.AddComponent<HeightChangeAbility>();
        body.AddComponent<Interact>();
        body.AddComponent<Vennarok.Engine.Character.Inventory>();
        body.AddComponent<CapsulePenetration>();
        body.AddComponent<PlayerFootsteps>().stepSounds = PlayerSounds.Footsteps();
        body.AddComponent<PlayerSoundWave>().maxRadius = PlayerSounds.NoiseRadius;

        var head = new SceneObject("PlayerCamera", body.Transform);
        head.Transform.LocalPosition = new Vector3(0, EyeHeight, 0);
        var look = head.AddComponent<FirstPersonCamera>();
        var camera = head.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.05f;
        camera.FarClipPlane = 80f;
        head.AddComponent<AudioListener>();
        var playerCamera = head.AddComponent<PlayerCamera>();
        playerCamera.isMain = true;
        playerCamera.hasAudioListener = true;

        FirstPersonWeapons.Build(head);

        var flashlight = new SceneObject("Flashlight", head.Transform);
        // Held low on the left, off the eye: shadows cast from the eye itself hide behind what casts them.
        flashlight.Transform.LocalPosition = new Vector3(-0.25f, -0.2f, 0f);
        var light = flashlight.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Intensity = 1.5f;
        // The player's own light is never taken away by the quality tier, and it alone casts shadows (at High
        // and Ultra): the horror of a torch is what it does not reach.
        var realtime = flashlight.AddComponent<RealtimeLight>();
        realtime.alwaysLightActive = true;
        realtime.onShadows = true;
        flashlight.SetActive(false);

        var menuCamera = new SceneObject("MenuCamera", root.Transform);
        menuCamera.AddComponent<Camera>();
        menuCamera.SetActive(false);

        var hud = new SceneObject("HUD", root.Transform);

        var info = root.AddComponent<PlayerInfo>();
        info.character = character;
        info.cameraController = look;
        info.playerCameras = [playerCamera];
        info.menuCamera = menuCamera;
        info.ui = [hud];

        root.AddComponent<PlayerWeaponHandler>();
        root.AddComponent<PlayerSneakers>().playerInfo = info;

        var settings = root.AddComponent<PlayerSettingsHandler>();
        settings.flashlight = flashlight;
        var torch = root.AddComponent<Flashlight>();
        torch.m_Light = light;
        torch.sound = new SoundInfo { name = "Flashlight", clip = "switch.click" };
        settings.torch = torch;
        settings.player = info;
        settings.playerInput = input;
    }
}

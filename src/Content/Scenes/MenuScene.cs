/*
 * Builds the scene that sets up the whole game before play. Build first installs the texts and the
 * language source, then creates the GameManager object and fills the manager's fields with
 * components and their data tables. Most managers come from Child, which puts each on its own
 * object under GameManager. GeneratedAudioClips.Shared serves both the sound and the music
 * manager. Last come the menu router, the Startup object that receives it, the alerts and the
 * backdrop.
 */
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Content.Achievements;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.FadeScreen;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Settings.Difficulty;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The first scene: the game manager with every scene manager on or under its object (so a copy that
/// comes with a later return to the menu removes all of them with itself), and the start-up screen.
/// </summary>
public sealed class MenuScene : SceneDefinition
{
    public override string Name => "Menu";

    public override void Build(SceneBuilder builder)
    {
        // The texts are there before the game manager chooses the language at its start.
        GameTerms.EnsureInstalled(Localization.Default);

        // Voices and other language choices of the game follow the localisation's current language.
        LocalizationHelper.Source = new LocalisationLanguage(Localization.Default);

        // Whatever belongs to the running game has to go on this object or under it, because the
        // managers are removed together with it.
        var root = builder.Create("GameManager");
        var game = root.AddComponent<GameManager>();
        game.difficultyManager = root.AddComponent<DifficultyManager>();
        // The tables are written into the manager that was just added, so the component has to
        // exist first.
        DifficultyTables.ApplyTo(game.difficultyManager);
        game.qualityManager = root.AddComponent<QualityManager>();
        game.qualityManager.qualityLevels = QualityTables.Create();
        root.AddComponent<MaterialManager>();
        game.audioManager = Child<AudioManager>(builder, root, "AudioManager");
        game.audioManager.clips = GeneratedAudioClips.Shared;
        var interfaceAudio = Child<InterfaceAudio>(builder, game.audioManager.SceneObject, "InterfaceAudio");
        // One source is made for each value of Sound, with the value's name as the key into
        // SoundLibrary.InterfaceSounds. A new value therefore needs an entry there under exactly
        // the same name.
        foreach (var sound in Enum.GetValues<Sound>())
        {
            var source = builder.Create(sound.ToString(), Vector3.Zero, interfaceAudio.Transform).AddComponent<SoundSource>();
            source.sound = sound;
            // A spatialBlend of 0 plays the sound flat, with no position in the world, as suits a
            // menu.
            source.info = new SoundInfo { name = sound.ToString(), clip = SoundLibrary.InterfaceSounds[sound.ToString()], spatialBlend = 0f, output = GameMixer.InterfaceGroup };
        }

        game.musicManager = Child<MusicManager>(builder, root, "MusicManager");
        game.musicManager.clips = GeneratedAudioClips.Shared;
        game.musicManager.pauseTrack = MusicTable.PauseTrack();
        // Only a NullAudioOutput skips the prefetch. Without a current engine context the left
        // side is null, which also passes the test.
        if (EngineContext.Current?.Audio.Output is not NullAudioOutput)
        {
            // With a sound card the tracks are made for real: start on the menu's, the prologue's and the pause track.
            var first = new[] { "music.menu", "music.prologue", MusicLibrary.PauseTrack };
            // The three urgent names go in front of the full list. Nothing removes repeats here,
            // so a name that is also in MusicLibrary.Names is passed twice. Lines reported by the
            // prefetch go to the log as warnings.
            GeneratedAudioClips.Shared.PrefetchMusic(first.Concat(MusicLibrary.Names), line => EngineLog.Write(LogLevel.Warning, line));
        }
        // The table of which music belongs to which scene sits under the music manager and so
        // shares its lifetime.
        builder.Create("MusicScenes", Vector3.Zero, game.musicManager.Transform).AddComponent<MusicScenes>().musicScenes = MusicTable.Rows();
        game.playerManager = Child<PlayerManager>(builder, root, "PlayerManager");
        game.playerManager.playerTemplate = new PlayerPrefab();
        game.enemyManager = Child<EnemyManager>(builder, root, "EnemyManager");
        game.enemyManager.settingsManager = EnemyTables.Create();
        game.inventoryManager = Child<InventoryManager>(builder, root, "InventoryManager");
        game.inventoryManager.infos = InventoryItems.All;
        game.inventoryManager.noItemMessage = InventoryItems.NoItemMessage;
        game.inventoryManager.noItemSound = new SoundInfo { clip = "keypad.error" };
        game.messageManager = Child<MessageManager>(builder, root, "MessageManager");
        game.goalManager = Child<GoalManager>(builder, root, "GoalManager");
        game.goalManager.goals = GoalList.Create();
        // The reference is copied at this moment, so the message manager must be created before
        // this line; otherwise the goal manager would be given null.
        game.goalManager.messageManager = game.messageManager;
        game.levelManager = Child<LevelManager>(builder, root, "LevelManager");
        game.levelManager.changeLevelSound = new SoundInfo { clip = "world.change", spatialBlend = 0f };
        game.weaponManager = Child<WeaponManager>(builder, root, "WeaponManager");
        game.weaponManager.weaponsInfo = WeaponItems.All;
        game.weaponManager.bulletsInfo = WeaponItems.AllBullets;
        game.weaponManager.pickUpWeaponSound = new SoundInfo { clip = "pickup.weapon", spatialBlend = 0f };
        game.weaponManager.pickUpAmmoSound = new SoundInfo { clip = "pickup.ammo", spatialBlend = 0f };
        game.mapManager = Child<MapManager>(builder, root, "MapManager");
        game.aidKitManager = Child<AidKitManager>(builder, root, "AidKitManager");
        game.aidKitManager.pickUpMessage = InventoryItems.AidKitPickUpMessage;
        game.aidKitManager.pickUpSound = new SoundInfo { clip = "pickup.aidkit" };
        game.achievementManager = Child<AchievementManager>(builder, root, "AchievementManager");
        game.achievementManager.achievements = AchievementCatalogue.All;
        game.achievementManager.unlockSound = new SoundInfo { name = "Achievement", clip = "ui.achievement", spatialBlend = 0f, output = GameMixer.InterfaceGroup };
        // The popup is built on the achievement manager's own object and the storage notice on the
        // root, so both go when the game manager's object goes.
        AchievementPopupLayout.Build(game.achievementManager.SceneObject);
        StorageNoticeLayout.Build(root);
        game.fadeEffect = Child<FadeEffect>(builder, root, "FadeEffect");
        // The overlay is a child of the fade effect, which keeps a handle on it for darkening the
        // screen.
        game.fadeEffect.blackScreen = builder.Create("BlackScreen", Vector3.Zero, game.fadeEffect.Transform).AddComponent<ScreenOverlay>();

        // The router has to be built first, as Startup receives it on the next line. A
        // fadeDuration of 0 leaves the main menu's routes without a fade.
        var router = MenuRouterBuilder.Build("Main Menu", RouteTables.MainMenuScene, fadeDuration: 0f, useMenuCamera: false, backKeyClearsRoot: false);
        // Startup is created without a parent, so it belongs to the menu scene and stays when a
        // second copy of the game manager is removed.
        builder.Create("Startup").AddComponent<Startup>().router = router;
        Menus.GameMenus.BuildAlerts();
        MenuBackdrop.Build(builder);
    }

    /// <summary>
    /// Creates an object under the given one, adds the component to it and returns the component,
    /// so the caller can store it in a field at once. Going through here keeps a new manager inside
    /// the GameManager tree.
    /// </summary>
    private static T Child<T>(SceneBuilder builder, SceneObject root, string name) where T : Component, new() =>
        builder.Create(name, Vector3.Zero, root.Transform).AddComponent<T>();
}

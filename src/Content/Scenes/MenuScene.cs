using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.FadeScreen;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Settings.Difficulty;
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
        var root = builder.Create("GameManager");
        var game = root.AddComponent<GameManager>();
        game.difficultyManager = root.AddComponent<DifficultyManager>();
        DifficultyTables.ApplyTo(game.difficultyManager);
        game.qualityManager = root.AddComponent<QualityManager>();
        game.audioManager = Child<AudioManager>(builder, root, "AudioManager");
        game.musicManager = Child<MusicManager>(builder, root, "MusicManager");
        builder.Create("MusicScenes", Vector3.Zero, game.musicManager.Transform).AddComponent<MusicScenes>().musicScenes = MusicTable.Rows();
        game.playerManager = Child<PlayerManager>(builder, root, "PlayerManager");
        game.playerManager.playerTemplate = new PlayerPrefab();
        game.enemyManager = Child<EnemyManager>(builder, root, "EnemyManager");
        game.inventoryManager = Child<InventoryManager>(builder, root, "InventoryManager");
        game.inventoryManager.infos = InventoryItems.All;
        game.inventoryManager.noItemMessage = InventoryItems.NoItemMessage;
        game.inventoryManager.noItemSound = new SoundInfo { clip = "no_item" };
        game.messageManager = Child<MessageManager>(builder, root, "MessageManager");
        game.goalManager = Child<GoalManager>(builder, root, "GoalManager");
        game.levelManager = Child<LevelManager>(builder, root, "LevelManager");
        game.levelManager.changeLevelSound = new SoundInfo { clip = "ChangeLevel", spatialBlend = 0f };
        game.weaponManager = Child<WeaponManager>(builder, root, "WeaponManager");
        game.mapManager = Child<MapManager>(builder, root, "MapManager");
        game.aidKitManager = Child<AidKitManager>(builder, root, "AidKitManager");
        game.aidKitManager.pickUpMessage = InventoryItems.AidKitPickUpMessage;
        game.aidKitManager.pickUpSound = new SoundInfo { clip = "aid_kit_pick_up" };
        game.achievementManager = Child<AchievementManager>(builder, root, "AchievementManager");
        game.fadeEffect = Child<FadeEffect>(builder, root, "FadeEffect");
        game.fadeEffect.blackScreen = builder.Create("BlackScreen", Vector3.Zero, game.fadeEffect.Transform).AddComponent<ScreenOverlay>();

        var startup = builder.Create("Startup");
        startup.AddComponent<Startup>().router = startup.AddComponent<Router>();
        builder.Create("Menu Camera", new Vector3(0, 1.6f, 5)).AddComponent<Camera>().BackgroundColor = Color.Black;
    }

    private static T Child<T>(SceneBuilder builder, SceneObject root, string name) where T : Component, new() =>
        builder.Create(name, Vector3.Zero, root.Transform).AddComponent<T>();
}

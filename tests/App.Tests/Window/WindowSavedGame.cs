using System.Numerics;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>
/// A manual save written into a test's data folder, for a window test that goes on from it with
/// --continue: the prologue's corridor after the waking up, the player before his sister's door with the
/// loaded revolver in hand.
/// </summary>
internal static class WindowSavedGame
{
    /// <summary>Where the player stands: a step from the sister's door, looking straight at it.</summary>
    public static readonly Vector3 BeforeTheSistersDoor = new(-0.1f, 0f, -2.5f);

    /// <summary>The save with the player before his sister's door, looking at it.</summary>
    public static void Write(string dataFolder) => Write(dataFolder, BeforeTheSistersDoor, 90f);

    /// <summary>The save with the player at <paramref name="position"/>, turned <paramref name="yawDegrees"/> to the left of north (-Z).</summary>
    public static void Write(string dataFolder, Vector3 position, float yawDegrees)
    {
        var state = new Vennarok.Skelvane.State.State();
        state.player.scene = SceneType.Prologue.GetSceneName();
        state.player.world = "Real";
        state.player.health = 100f;
        state.player.position = position;
        // Forward is -Z; a quarter turn to the left faces the door in the west wall.
        state.player.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        state.cutscenes.Add(new CutsceneState { name = PrologueCutscenes.WakeUpCutscene, state = "Completed" });
        state.weapons.currentWeapon = WeaponItems.Revolver.name;
        state.weapons.weaponItems.Add(new WeaponItemState(WeaponType.Revolver, WeaponItems.Revolver.name));
        state.weapons.bulletInWeapon.Add(new BulletInWeapon { weaponType = nameof(WeaponType.Revolver), amount = 6 });
        Directory.CreateDirectory(dataFolder);
        // Enciphered with the key the game will find in that folder's key store, which this makes.
        Encryptor.Store = new KeyValueStore(Path.Combine(dataFolder, KeyValueStore.DefaultFileName));
        try
        {
            new SecureFileManager(dataFolder).Write(StateManager.SaveKey, state);
        }
        finally
        {
            Encryptor.Store = KeyValueStore.InMemory();
        }
    }
}

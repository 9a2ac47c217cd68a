/*
 * Tests what owning a perk changes for the player, and the weapon picture on the fire button. Most
 * tests run a whole game through the driver, while the vest test uses the smaller PlayerWorld,
 * where a blow can be staged exactly. Perks are kept by name in the default profile, and the tests
 * add or remove them there, before or during play, then run frames so that the HUD and the
 * player's components can follow. WaitForPrologue must come after a new game or a load, since both
 * replace the player.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Enemies;
using Vennarok.Skelvane.UI;
using Vennarok.Skelvane.UI.Buttons;

namespace Vennarok.Skelvane.Tests.Player;

// The perks as the player meets them: the icons of the HUD, the sneakers, the vest against a monster's blow, the radar.
public sealed class PerkTests
{
    private static void WaitForPrologue(GameDriver driver)
    {
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Prologue && driver.Players.IsActivePlayer(), 30, "the prologue with its player");
        driver.RunSeconds(0.3);
    }

    [Fact]
    public void ThePanelShowsTheOwnedPerksAndTheSneakersComeOnOnceTheMomentTheyAreAdded()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        var profile = ProfileManager.Default;
        // The two perks under test are taken out before the game starts, so that adding them later
        // happens in front of a running HUD.
        profile.Profile.perks.Remove(nameof(Perk.Sneakers));
        profile.Profile.perks.Remove(nameof(Perk.Radar));
        driver.Game.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        WaitForPrologue(driver);

        // One value for each perk in the order of the enum; the last two are those removed above.
        Assert.Equal([true, true, true, false, false], Enum.GetValues<Perk>().Select(p => driver.IsShown("Perk " + p)));
        Assert.False(driver.IsShown("RadarFace"));
        var body = driver.Players.Player!.Character.SceneObject;
        var sprint = body.GetComponent<SpeedChangeAbility>()!;
        var noise = body.GetComponent<PlayerSoundWave>()!;
        // Taken before the sneakers are added, so later values can be compared with the plain
        // sprint.
        var baseSprint = sprint.SpeedMultiplier;
        Assert.Equal(1f, noise.NoiseMultiplier);

        profile.AddPerk(Perk.Sneakers);
        driver.RunFrames(2);
        Assert.True(driver.IsShown("Perk Sneakers"));
        var sneakers = driver.Players.Player!.SceneObject.GetComponent<PlayerSneakers>()!;
        // The multiplier must be the base times the coefficient exactly once. With a base of 2 and
        // a coefficient of 1.5, say, that is 3, while putting them on twice would give 4.5.
        Assert.Equal(baseSprint * sneakers.speedCoeff, sprint.SpeedMultiplier, 4);
        Assert.Equal(1f, noise.NoiseMultiplier); // walking sounds as it did

        // Sprinting in them is faster and no louder than the old sprint.
        var input = driver.Host.Context.InputSystem;
        input.InjectButton(InputNames.Sprint, true);
        // The sprint button is held together with forward movement, so that the player is really
        // sprinting when the noise is read.
        input.InjectAxis(InputNames.Vertical, 1);
        driver.RunFrames(3);
        Assert.True(sprint.IsActive);
        Assert.Equal(sneakers.noiseCoeff, noise.NoiseMultiplier, 4);
        // The faster speed times the lower noise gives the old sprint again, so the two
        // coefficients must cancel out. Changing one of them alone breaks this line.
        Assert.Equal(baseSprint, sprint.SpeedMultiplier * noise.NoiseMultiplier, 3);
        input.InjectButton(InputNames.Sprint, false);
        input.InjectAxis(InputNames.Vertical, 0);
        driver.RunFrames(3);
        Assert.Equal(1f, noise.NoiseMultiplier);

        profile.AddPerk(Perk.Radar);
        driver.RunFrames(2);
        Assert.True(driver.IsShown("Perk Radar"));
        Assert.True(driver.IsShown("RadarFace"));

        // A new player (a load) wears the sneakers from the start, once.
        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        WaitForPrologue(driver);
        // The load made a new player, so the body must be fetched again; the old reference belongs
        // to the one before the load.
        body = driver.Players.Player!.Character.SceneObject;
        // The comparison is still with the base from before the perk, so a coefficient carried
        // over and applied again would show.
        Assert.Equal(baseSprint * sneakers.speedCoeff, body.GetComponent<SpeedChangeAbility>()!.SpeedMultiplier, 4);
        Assert.True(driver.Players.Player!.SceneObject.GetComponent<PlayerSneakers>()!.Applied);
        Assert.All(Enum.GetValues<Perk>(), p => Assert.True(driver.IsShown("Perk " + p), p + " is not shown"));
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void TheFireButtonShowsThePictureOfTheWeaponInHand()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        driver.Game.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        WaitForPrologue(driver);
        driver.WaitUntilPlayerFree();
        // The same widget name is read twice, once as the button, which holds the key of the
        // picture, and once as the image, which holds the texture drawn.
        var button = driver.Widget<FireButton>("FireButtonSprite");
        var picture = driver.Widget<Image>("FireButtonSprite");

        // The golden revolver is in hand from the start.
        Assert.Equal("weapons/revolver", button.Sprite);
        Assert.Same(WeaponPictures.All["weapons/revolver"], picture.Texture);
        Assert.True(picture.Enabled);

        driver.Tap(InputNames.EquipNextItem);
        driver.RunFrames(3);
        var held = driver.Game.weaponManager!.CurrentWeapon!;
        // Makes sure that the weapon really changed; otherwise the next line would only compare
        // the revolver's picture again.
        Assert.NotSame(WeaponItems.Revolver, held);
        Assert.Same(WeaponPictures.All[held.buttonSprite], picture.Texture);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void WithTheVestAMonstersBlowOf30Takes15AndWithoutItAll30()
    {
        using var world = new PlayerWorld();
        world.Weapons.State = new WeaponState();
        var player = world.Spawn(Vector3.Zero);
        ProfileManager.Default.AddPerk(Perk.BulletproofVest);

        // The jaw is made 2 m away and then moved onto the player, so that the trigger sees an
        // entry. It must hit just once in the three frames spent inside him, and it is destroyed
        // so that the next strike starts with a new jaw and a new count.
        void Strike()
        {
            var jaw = PlayerWorld.Box("Jaw", new Vector3(0, 1f, -2f), new Vector3(0.4f), trigger: true);
            jaw.AddComponent<EnemyAttackTrigger>().Damage = 30f;
            world.Host.RunFrames(2);
            jaw.Transform.Position = new Vector3(0, 1f, 0);
            world.Host.RunFrames(3);
            Assert.Equal(1, jaw.GetComponent<EnemyAttackTrigger>()!.Hits);
            SceneObject.Destroy(jaw);
            world.Host.RunFrames(1);
        }

        Strike();
        // The vest halves the blow: 100 - 15 = 85. Without it the next one takes all 30, and 85 -
        // 30 = 55.
        Assert.Equal(85f, player.Health);
        // The player stays the same, so the vest must be looked up when the blow lands and not
        // when he is created.
        ProfileManager.Default.Profile.perks.Remove(nameof(Perk.BulletproofVest));
        Strike();
        Assert.Equal(55f, player.Health);
    }

    [Fact]
    public void TheRadarShowsALivingMonsterAheadAndNoneOnceTheRevolverHasKilledIt()
    {
        using var driver = Arena.Start(Difficulty.Normal, EnemyType.Hideoplast);
        driver.CaptureFaults();
        var enemy = driver.Single(EnemyType.Hideoplast);
        // The radar is built on a canvas of its own, which gives the test direct access to its
        // markers and count.
        var radar = HudCombatLayout.BuildRadar(Canvas.Create("Radar test canvas", 10).RectTransform);
        driver.RunFrames(2);
        Assert.Equal(0, radar.Shown); // the hall is far from the arena

        var centre = Vennarok.Skelvane.Content.Scenes.TestSceneArena.Centre;
        driver.PutPlayer(centre + new Vector3(0, 0, -4f), new Vector3(0, 0, 1));
        // The player stands 4 behind the centre and the monster 3.5 beyond it, so they are 7.5
        // apart on one line and he looks straight at it.
        driver.Place(enemy, centre + new Vector3(0, 0, 3.5f), new Vector3(0, 0, -1), EnemyState.Idle);
        driver.RunFrames(1);
        Assert.Equal(1, radar.Shown);
        var dot = radar.markers[0].AnchoredPosition;
        // Ahead is towards negative Y on the disc, and the monster may be at most 5 units off the
        // middle line.
        Assert.True(dot.Y < 0 && MathF.Abs(dot.X) < 5f, $"the monster ahead is drawn at {dot}");

        // The player turns to the left (to +X, looking along +Z): the monster is now on the right of the disc.
        driver.Players.SetLookDirection(new Vector3(1, 0, 0), 0);
        driver.RunFrames(1);
        Assert.True(radar.markers[0].AnchoredPosition.X > 5f, $"the monster on the right is drawn at {radar.markers[0].AnchoredPosition}");

        // The revolver, aimed at its body until it falls.
        var bodies = new List<Collider>();
        enemy.SceneObject.GetComponentsInChildren(bodies);
        // Takes a solid collider below the enemy's root, leaving out triggers and the collider on
        // the root itself.
        var torso = bodies.First(c => !c.IsTrigger && c.SceneObject != enemy.SceneObject);
        var gun = driver.Players.Player!.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Inventory>()!.EquippedItem!.GetAction<ShootableWeaponAction>()!;
        var before = enemy.Health!.Value;
        // The condition does the shooting: each check aims again, since the body can move, taps
        // fire once and runs a frame. It gives up after 20 seconds.
        driver.WaitUntil(() =>
        {
            driver.Players.SetLookDirection(torso.SceneObject, 0);
            driver.Tap(InputNames.Fire1);
            driver.RunFrames(1);
            return enemy.IsDead;
        }, 20, "the monster to fall");
        Assert.True(before > 0 && enemy.Health.Value <= 0);
        driver.RunFrames(2);
        Assert.Equal(0, radar.Shown);

        // With the monster already gone from the radar, losing the perk must hide the disc itself.
        ProfileManager.Default.Profile.perks.Remove(nameof(Perk.Radar));
        driver.RunFrames(1);
        Assert.False(radar.face!.ActiveSelf);
        Assert.Empty(driver.Faults);
    }
}

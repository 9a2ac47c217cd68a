/*
 * Checks what the ammo panel draws for the weapon held in the ledger, and how the rifle's reload
 * bar runs. The constructor gives the world's ledger a new WeaponState and builds the panel on its
 * own canvas; the tests then change the ledger and look at the widgets after running frames. Read
 * does this for the first test, whose steps build on the ledger left by the step before. The
 * second test takes the ReloadMDR under the infinity image and drives it by an event and by
 * elapsed time.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.UI;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Tests.UI;

// The rounds beside the fire button, read from the weapon ledger.
public sealed class AmmoPanelTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly AmmoPanel panel;

    public AmmoPanelTests()
    {
        world.Weapons.State = new WeaponState();
        panel = HudLayout.BuildAmmoPanel(Canvas.Create("HUD Canvas", HudLayout.HudSortOrder).RectTransform);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Runs a frame first, so a ledger change made just before the call has reached the widgets.
    /// Shown is the label's text even while the label is hidden, so check Text before relying on
    /// it.
    /// </summary>
    private (bool Text, string Shown, bool Infinity) Read()
    {
        world.Host.RunFrames(1);
        return (panel.bulletsText!.SceneObject.ActiveSelf, panel.bulletsText.Text, panel.infinityImage!.ActiveSelf);
    }

    [Fact]
    public void AFirearmShowsLoadedOverEveryRoundInReserveTheRifleInfinityAndTheBatNothing()
    {
        var ledger = world.Weapons;
        Assert.False(Read().Text);

        ledger.AddWeapon(WeaponItems.Revolver, null);
        ledger.SetAmmoForWeapon(WeaponItems.Revolver, 3);
        ledger.AddBullets(WeaponItems.RevolverBullets, 10);
        // Golden rounds are kept in the profile, not the ledger, yet count as reserve: 10 + 2
        // gives the 12 in "3/12".
        ProfileManager.Default.AddGoldenBullets(BulletType.Revolver, 2);
        ledger.CurrentWeapon = WeaponItems.Revolver;
        Assert.Equal((true, "3/12", false), Read());

        // Setting the loaded count leaves the reserve alone, so only the left figure moves.
        ledger.SetAmmoForWeapon(WeaponItems.Revolver, 2);
        Assert.Equal((true, "2/12", false), Read());

        ledger.AddWeapon(WeaponItems.MDR, null);
        ledger.CurrentWeapon = WeaponItems.MDR;
        Assert.Equal((false, true), (Read().Text, Read().Infinity));

        ledger.AddWeapon(WeaponItems.BaseballBat, null);
        ledger.CurrentWeapon = WeaponItems.BaseballBat;
        Assert.Equal((false, false), (Read().Text, Read().Infinity));

        // A weapon that may not be held in this world (the real one, the level manager's first) shows nothing either.
        new Vennarok.Engine.Scenes.SceneObject("Levels").AddComponent<Vennarok.Skelvane.Levels.LevelManager>();
        // Shares its item and bullets with the ordinary revolver, so a hidden read-out comes from
        // usageWorlds and not from missing ammunition data.
        var dreamOnly = new ShootableWeaponItemInfo("DreamRevolver", WeaponType.Revolver, WeaponItems.RevolverItem, WeaponItems.RevolverBullets, 6)
        {
            usageWorlds = [WorldType.Dream],
        };
        ledger.weaponsInfo = [dreamOnly];
        ledger.AddWeapon(dreamOnly, null);
        ledger.CurrentWeapon = dreamOnly;
        Assert.Equal((false, false), (Read().Text, Read().Infinity));
    }
    [Fact]
    public void TheRiflesReloadBarFillsWithItsLoopingSoundAfterTheMagazineRunsOutThenRings()
    {
        var audio = Vennarok.Engine.Scenes.SceneObject.FindFirst<Vennarok.Skelvane.Audio.AudioManager>()!;
        audio.clips = new Vennarok.Skelvane.Content.Audio.GeneratedAudioClips(() => new Vennarok.Skelvane.Content.Audio.AudioCache());
        world.Weapons.AddWeapon(WeaponItems.MDR, null);
        world.Weapons.CurrentWeapon = WeaponItems.MDR;
        world.Host.RunFrames(2);
        var reload = panel.infinityImage!.GetComponentInChildren<ReloadMDR>()!;
        var source = reload.reloadSource!;
        Assert.Equal(1f, reload.Fill);
        Assert.False(source.IsPlaying); // no reload behind it yet: full and quiet

        // The event alone starts the reload; no shot is fired and no round is spent.
        Vennarok.Skelvane.Events.EventBus.Dispatch(new MdrShot());
        world.Host.RunSeconds(reload.reloadTime / 2);
        Assert.InRange(reload.Fill, 0.4f, 0.6f);
        Assert.Equal(reload.reloadProcessing, reload.reloadImage!.Color);
        Assert.True(source.IsPlaying && source.Loop);
        Assert.Equal("gun.mdr.reloading.loop", source.Clip!.Name);

        // The two waits add up to reloadTime + 0.1 s, just past the end, where the looping clip
        // gives way to the ready sound.
        world.Host.RunSeconds(reload.reloadTime / 2 + 0.1);
        Assert.Equal(1f, reload.Fill);
        Assert.Equal(reload.reloadCompleted, reload.reloadImage.Color);
        Assert.Equal("gun.mdr.ready", source.Clip!.Name);
        Assert.False(source.Loop);
    }
}

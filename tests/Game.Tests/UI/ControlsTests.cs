/*
 * Exercises the on-screen controls one component at a time: the opacity of touch zones, sprinting
 * by the run zone, the switch for the interact control and the picture on the interact button. A
 * test puts the component on a bare SceneObject and hands it the rig or ability it needs through
 * its fields, while PlayerWorld supplies the player, the inventory and the frame loop. Direct
 * calls such as OnKnobEnter and Show are checked at once; results that hang on where the player
 * looks are read after frames have run.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.UI;
using Vennarok.Skelvane.UI.Buttons;
using Vennarok.Skelvane.UI.MobileControls;

namespace Vennarok.Skelvane.Tests.UI;

public sealed class ControlsTests : IDisposable
{
    private readonly PlayerWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Pressed is 1.5 times normal, capped at 1: 0.8 would give 1.2 and becomes 1, 0.4 gives 0.6,
    /// and 0 stays invisible even when pressed.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1f)]
    [InlineData(0.4f, 0.6f)]
    [InlineData(0f, 0f)]
    public void PressedControlsAreHalfAsOpaqueAgainButNeverMoreThanOpaque(float normal, float pressed)
    {
        Assert.Equal(pressed, UITransparencyManager.PressedAlpha(normal), 5);

        var rig = new InputRig();
        var fire = rig.Add(new TouchZone("Fire", new(0, 0, 10, 10), InputNames.Fire1));
        var skip = rig.Add(new TouchZone("Skip", new(0, 0, 10, 10)));
        SettingsManager.Default.UITransparency = normal;
        var manager = new SceneObject("HUD").AddComponent<UITransparencyManager>();
        // Zones are left out by name. Skip keeps its alpha of 0.5 in all three cases, and no case
        // uses 0.5 as the normal value, so a change made to it by mistake would show.
        manager.ignored.Add("Skip");
        manager.rig = rig;
        manager.Apply();

        Assert.Equal((normal, pressed), (fire.NeutralColor.A, fire.PressedColor.A), new AlphaTolerance());
        Assert.Equal(0.5f, skip.NeutralColor.A);
    }

    [Fact]
    public void TheKnobSprintsInTheRunZoneUntilItHasLeftEveryPartOfIt()
    {
        var player = world.Spawn(Vector3.Zero);
        var sprint = player.Character.SceneObject.GetComponent<SpeedChangeAbility>()!;
        var zone = new SceneObject("Run zone").AddComponent<RunZone>();
        zone.speedChange = sprint;

        // The zone counts overlapping pieces: two enters and an exit leave 1, so the sprint holds.
        // The next enter makes 2, and two exits bring it to 0, which ends the sprint.
        zone.OnKnobEnter(); // the outer ring
        zone.OnKnobEnter(); // an overlapping corner piece
        zone.OnKnobExit();
        Assert.True(sprint.IsActive);
        zone.OnKnobEnter();
        zone.OnKnobExit();
        zone.OnKnobExit();

        Assert.False(sprint.IsActive);
        Assert.Equal(0, zone.EnterCount);
    }

    [Fact]
    public void TheInteractSwitchFollowsWhetherThereIsSomethingToUse()
    {
        var rig = new InputRig();
        var player = world.Spawn(Vector3.Zero);
        var control = new SceneObject("Visibility").AddComponent<VisibilityControl>();
        control.rig = rig;
        control.interact = player.Character.SceneObject.GetComponent<InteractAbility>();
        world.Host.RunFrames(2);
        Assert.False(rig.GetSwitch(VisibilityControl.InteractSwitch));

        // Set 1.2 m along -Z at 1.65 m, in the line of sight of a player standing at the origin,
        // so that it becomes the thing to use.
        var note = PlayerWorld.Box("Note", new Vector3(0, 1.65f, -1.2f), new Vector3(0.3f));
        note.AddComponent<LookTarget>();
        world.Host.RunFrames(2);
        Assert.True(rig.GetSwitch(VisibilityControl.InteractSwitch));
    }

    [Fact]
    public void TheInteractButtonShowsTheNeededItemGreyedUntilItIsHeldAndOtherwiseAnIconOrTheHand()
    {
        world.Inventory.infos = InventoryItems.All;
        var button = new SceneObject("Interact button").AddComponent<InteractButton>();
        var lockObject = PlayerWorld.Box("Fuse box", new Vector3(0, 1.65f, -1.2f), new Vector3(0.3f));
        var interactable = lockObject.AddComponent<Interactable>();
        lockObject.AddComponent<InteractableWithInventoryItem>().inventoryItem = InventoryItems.Fuse;
        // The note and the crate stand well off to the side, so the fuse box stays the thing
        // looked at and these two reach the button only through Show.
        var note = PlayerWorld.Box("Note", new Vector3(5, 0.5f, 0), new Vector3(0.3f)).AddComponent<LookTarget>();
        note.interactImage = "ui/read";
        var crate = PlayerWorld.Box("Crate", new Vector3(7, 0.5f, 0), new Vector3(0.3f)).AddComponent<Interactable>();
        world.Spawn(Vector3.Zero);
        world.Host.RunFrames(1);

        Assert.Equal(("items/fuse", true, true), (button.Image, button.ShowBackground, button.GreyedOut));
        world.Inventory.PickUpItem(InventoryItems.Fuse, "Fuse 1");
        world.Host.RunFrames(1);
        Assert.False(button.GreyedOut);

        // From here the button is given its target directly and no frame runs, so the player's
        // look cannot put the fuse box back before the asserts.
        button.Show(note);
        Assert.Equal(("ui/read", false, false), (button.Image, button.ShowBackground, button.GreyedOut));
        button.Show(crate);
        Assert.Equal(button.fallbackImage, button.Image);
        Assert.NotNull(interactable);
    }

    /// <summary>
    /// Compares both alphas in one assert while allowing for float rounding, as 0.4 times 1.5 need
    /// not equal 0.6 exactly.
    /// </summary>
    private sealed class AlphaTolerance : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 1e-5f && MathF.Abs(x.Item2 - y.Item2) < 1e-5f;

        /// <summary>
        /// Pairs that count as equal must share a hash code, and nearly equal floats would hash
        /// differently; a constant keeps that rule.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}

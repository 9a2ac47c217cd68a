/*
 * Checks how protective towers come on: a secondary tower needs only a battery, while the main one
 * also needs two secondary towers on and a pull of its lever. Tower builds a complete tower,
 * InsertBattery and PullLever work it, and Lamps and Reachable turn the outcome into values that
 * are easy to compare. Progress is kept in StateManager.Default under each tower's object name.
 * That is how the main tower counts the others without a reference to them, and how a test can
 * prepare a saved game before building a tower.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Player;

namespace Vennarok.Skelvane.Tests.Objects.Interaction;

// Two secondary towers and the main one, each with a battery slot and lamps; the main tower with its lever.
public sealed class ProtectiveTowerTests : IDisposable
{
    /// <summary>
    /// Lamps compares a renderer's material with these three, so the indicator lights must be given
    /// the same instances.
    /// </summary>
    private static readonly Material success = new("Lamp success", new Color(0, 1, 0));
    private static readonly Material error = new("Lamp error", new Color(1, 0, 0));
    private static readonly Material off = new("Lamp off", new Color(0.1f, 0.1f, 0.1f));

    private readonly PlayerWorld world = new();
    private readonly RecordingClips clips = new();
    private readonly InventoryItemInfo battery = new("Battery") { appliedSound = new SoundInfo { clip = "battery.in" } };
    private readonly SceneObject someone = new("Someone");

    public ProtectiveTowerTests() => SceneObject.FindFirst<AudioManager>()!.clips = clips;

    public void Dispose() => world.Dispose();

    private ProtectiveTower Tower(string name, bool main, int lamps)
    {
        var root = new SceneObject(name);
        // The root stays inactive until its parts are joined up. If it were active from the start,
        // the tower could wake before its slot, lamps, lever and door were set.
        root.SetActive(false);
        var tower = root.AddComponent<ProtectiveTower>();
        tower.mainTower = main;
        var slot = PlayerWorld.Box(name + " slot", Vector3.Zero, new Vector3(0.2f, 0.2f, 0.2f));
        slot.Transform.SetParent(root.Transform);
        tower.interactBattery = slot.AddComponent<InteractableWithInventoryItem>();
        tower.interactBattery.inventoryItem = battery;
        tower.battery = new SceneObject(name + " battery", root.Transform);
        tower.indicators = Enumerable.Range(0, lamps).Select(i =>
        {
            var lamp = new SceneObject($"{name} lamp {i}", root.Transform);
            lamp.AddComponent<MeshRenderer>().Mesh = Primitives.Box(Vector3.One);
            var light = lamp.AddComponent<IndicatorLight>();
            (light.successMaterial, light.errorMaterial, light.turnOffMaterial) = (success, error, off);
            return light;
        }).ToArray();
        // Only the main tower gets a lever; on a secondary one interactLever stays unset, so
        // PullLever must not be called for it.
        if (main)
        {
            var lever = PlayerWorld.Box(name + " lever", Vector3.Zero, new Vector3(0.1f, 0.4f, 0.1f));
            lever.Transform.SetParent(root.Transform);
            var handle = lever.AddComponent<Switch>();
            handle.rotationDelta = new Vector3(60, 0, 0);
            handle.duration = 0.3f;
            tower.interactLever = lever.AddComponent<SwitchInteractable>();
        }

        var door = new SceneObject(name + " door", root.Transform).AddComponent<Switch>();
        // The door starts open because coming on is what closes it, and a door built closed would
        // prove nothing.
        door.state = SwitchState.OPENED;
        door.duration = 0.5f;
        tower.door = door;
        root.SetActive(true);
        // The tower takes up its recorded state in this frame, so callers can read State as soon
        // as they get it.
        world.Host.RunFrames(1);
        return tower;
    }

    /// <summary>
    /// The item has to be in the inventory before the slot is used. Interact is called directly, so
    /// the player need not stand near or look at the tower.
    /// </summary>
    private void InsertBattery(ProtectiveTower tower)
    {
        world.Inventory.AddItem(battery, false);
        tower.interactBattery!.Interact(someone);
        world.Host.RunFrames(1);
    }

    private void PullLever(ProtectiveTower tower)
    {
        tower.interactLever!.Open();
        // Covers the lever's 0.3 s stroke and then either its 0.3 s return when refused or the
        // door's 0.5 s closing, 0.8 s at the longest.
        world.Host.RunSeconds(1);
    }

    /// <summary>
    /// Gives one letter per lamp in the order of indicators, so "EE-" means two error lamps and one
    /// off. A "?" marks a lamp with none of the three materials.
    /// </summary>
    private static string Lamps(ProtectiveTower tower) =>
        string.Concat(tower.indicators.Select(i => i.SceneObject.GetComponent<MeshRenderer>()!.GetMaterial(0) switch
        {
            var m when m == success => "S",
            var m when m == error => "E",
            var m when m == off => "-",
            _ => "?",
        }));

    /// <summary>
    /// A part counts as usable when its collider is enabled; the tower shows and hides its slot and
    /// lever from the player this way.
    /// </summary>
    private static bool Reachable(SceneObject part) => part.GetComponent<Collider>()!.Enabled;

    [Fact]
    public void TheMainLeverSnapsBackUntilTwoSecondaryTowersAreOnThenTheFieldComesUp()
    {
        var east = Tower("Tower east", false, 1);
        var west = Tower("Tower west", false, 1);
        var main = Tower("Tower main", true, 3);
        var activated = 0;
        var subscription = new ProtectiveTowerActivatedSubscription(main, () => activated++);
        Assert.All(new[] { east, west, main }, t => Assert.Equal(TowerState.NeedBattery, t.State));
        Assert.False(main.battery!.ActiveSelf);
        Assert.True(Reachable(main.interactBattery!.SceneObject));
        Assert.False(Reachable(main.interactLever!.SceneObject));
        Assert.Equal(("-", "---"), (Lamps(east), Lamps(main)));

        InsertBattery(east);
        Assert.Equal(TowerState.Activated, east.State);
        Assert.True(east.battery!.ActiveSelf);
        Assert.False(Reachable(east.interactBattery!.SceneObject));
        // The tower itself is Activated, yet its lamp shows error and not success while the main
        // tower is still off.
        Assert.Equal("E", Lamps(east));
        Assert.Equal(["battery.in"], clips.Asked);

        InsertBattery(main);
        Assert.Equal(TowerState.NeedActivated, main.State);
        Assert.True(Reachable(main.interactLever.SceneObject));
        Assert.Equal("EE-", Lamps(main)); // one secondary tower and its own battery

        // Only the east tower is on, one short of the two needed, so the lever moves and falls
        // back to CLOSED with no activation told.
        PullLever(main);
        Assert.Equal(SwitchState.CLOSED, main.interactLever.Switch.state);
        Assert.Equal(TowerState.NeedActivated, main.State);
        Assert.Equal(0, activated);

        InsertBattery(west);
        PullLever(main);
        Assert.Equal(TowerState.Activated, main.State);
        Assert.Equal(SwitchState.OPENED, main.interactLever.Switch.state);
        Assert.Equal(1, activated);
        Assert.Equal("SSS", Lamps(main));
        Assert.Equal(SwitchState.CLOSED, main.door!.state);
        // East, west and the main tower itself, which is counted too.
        Assert.Equal(3, StateManager.Default.ActivatedTowers);
        Assert.Equal("Activated", StateManager.Default.GetProtectiveTowerState("Tower main").state);
        subscription.Unsubscribe();
    }

    /// <summary>
    /// An empty or unknown record is treated as NeedBattery. The first lamp is lit by the east
    /// tower's record; NeedActivated adds a second for the main tower's own battery, and Activated
    /// turns all three to success.
    /// </summary>
    [Theory]
    [InlineData("", TowerState.NeedBattery, "E--")]
    [InlineData("Broken", TowerState.NeedBattery, "E--")]
    [InlineData("NeedActivated", TowerState.NeedActivated, "EE-")]
    [InlineData("Activated", TowerState.Activated, "SSS")]
    public void AReloadedMainTowerStandsAsItsRecordSays(string saved, TowerState expected, string lamps)
    {
        // The records must be written before Tower runs, since the tower reads them as it starts.
        // The east tower is never built here, so its record alone is enough for it to be counted.
        StateManager.Default.GetProtectiveTowerState("Tower east").state = "Activated";
        StateManager.Default.GetProtectiveTowerState("Tower main").state = saved;
        var main = Tower("Tower main", true, 3);
        Assert.Equal(expected, main.State);
        Assert.Equal(expected == TowerState.NeedBattery, Reachable(main.interactBattery!.SceneObject));
        Assert.Equal(expected == TowerState.NeedActivated, Reachable(main.interactLever!.SceneObject));
        Assert.Equal(expected != TowerState.NeedBattery, main.battery!.ActiveSelf);
        // The lever and the door end up opposite: a tower that is on has its lever OPENED and its
        // door CLOSED, and in the other states it is the reverse.
        Assert.Equal(expected == TowerState.Activated ? SwitchState.OPENED : SwitchState.CLOSED, main.interactLever.Switch.state);
        Assert.Equal(expected == TowerState.Activated ? SwitchState.CLOSED : SwitchState.OPENED, main.door!.state);
        Assert.Equal(lamps, Lamps(main));
    }
}

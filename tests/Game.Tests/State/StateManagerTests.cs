/*
 * Drives StateManager against real slot files in the temporary folder of a GameTestContext. Some
 * tests change the live record and then save, load or clear it; others write slots straight
 * through FileManager and check what the slot list makes of them. Recorder and bus subscriptions
 * catch the events raised on the way. Slots are stamped in UTC but listed in local time, so the
 * tests that depend on time replace Timestamp.Clock before they write.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Settings.Difficulty;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Tests.Utils;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;
using SaveState = Vennarok.Skelvane.State.State;

namespace Vennarok.Skelvane.Tests.State;

public sealed class StateManagerTests : IDisposable
{
    private readonly GameTestContext context = new();
    /// <summary>
    /// Field initialisers run in textual order, so the context has reset the managers before this
    /// one is fetched. Swapping the two fields would keep a manager from before the reset.
    /// </summary>
    private readonly StateManager manager = StateManager.Default;

    public void Dispose() => context.Dispose();

    [Fact]
    public void Save_StampsWritesThenAnnounces_AndLoadReadsItBack()
    {
        // The zone is three hours ahead, so the "14:05:09" expected below proves that the slot
        // holds UTC; local time would read 17:05:09.
        SetClock(new DateTime(2024, 3, 7, 14, 5, 9));
        var saved = new Recorder<StateSaved>();
        var onDiskWhenAnnounced = false;
        // The handler looks at the disk while the event is being handled, so announcing before
        // writing would leave the flag false.
        Skelvane.Events.EventBus.Subscribe<StateSaved>(_ => onDiskWhenAnnounced = File.Exists(context.PathOf("autosave.qvx")));
        manager.SetPlayerLocation(new Vector3(1, 2, 3), Quaternion.Identity);
        manager.GetControllerState("SisterRoom").State = "Opened";

        manager.Save(StateManager.AutosaveKey);
        context.Restart();
        // The manager field still holds the instance fetched before the restart, so the test asks
        // for Default again to see only what came from the file.
        StateManager.Default.Load(StateManager.AutosaveKey);

        Assert.Equal("autosave", Assert.Single(saved.Seen).key);
        Assert.True(onDiskWhenAnnounced);
        var loaded = StateManager.Default.State;
        Assert.Equal("03/07/2024 14:05:09", loaded.timestamp);
        Assert.Equal(new Vector3(1, 2, 3), loaded.player.position);
        Assert.Equal("Opened", StateManager.Default.GetControllerState("SisterRoom").State);
    }

    [Fact]
    public void LoadOfAMissingSlot_GivesAFreshRecord()
    {
        // The item exists only in memory. Loading a slot that has no file must replace the record,
        // not leave the old one standing.
        manager.GetInventoryState().Add(new InventoryItemState("Key", "Key", false));
        manager.Load(StateManager.SaveKey);

        Assert.Empty(manager.State.inventory);
    }

    [Fact]
    public void Clear_GivesAFreshRecord_AndDeletesBothSlotsInOrder()
    {
        var deleted = new Recorder<FileDeleted>();
        manager.Save(StateManager.SaveKey);
        manager.Save(StateManager.AutosaveKey);
        // Added after both saves, so only a reset of the record in memory can remove it; deleting
        // the files would not.
        manager.GetMapState().Add(new MapItemState("TownMap"));

        manager.Clear();

        // The slots were saved in the opposite order, so this order comes from Clear itself and
        // not from the age of the files.
        Assert.Equal(["autosave", "save"], deleted.Seen.Select(d => d.key));
        Assert.Empty(manager.State.maps);
        Assert.False(StateManager.AnyStateAvailable());
    }

    [Fact]
    public void FindOrCreate_ReturnsTheSameRecord_ByExactName_AndSavesNothing()
    {
        var first = manager.GetControllerState("A");
        var second = manager.GetControllerState("A");
        // Names are compared with case: "A" twice gives one record and "a" a second, hence the
        // count of 2 below.
        var other = manager.GetControllerState("a");
        manager.GetProtectiveTowerState("T1").State = "Activated";
        manager.GetProtectiveTowerState("T2").State = "NeedBattery";
        manager.GetCutsceneState("Intro");
        manager.GetScreamerState("Hall");

        Assert.Same(first, second);
        Assert.NotSame(first, other);
        Assert.Equal(2, manager.State.controllers.Count);
        Assert.Equal("", first.State);
        Assert.Equal(1, manager.ActivatedTowers);
        Assert.Single(manager.State.cutscenes);
        Assert.Single(manager.State.screamers);
        // Looking up or creating records touches memory only; no slot appears until Save is
        // called.
        Assert.False(StateManager.AnyStateAvailable());
    }

    [Fact]
    public void GetPlayerState_MendsHealthAndFillsUnsetHintsFromTheDifficulty_IntoTheNextSave()
    {
        using var host = new HeadlessHost();
        var tables = new SceneObject("GameManager").AddComponent<DifficultyManager>();
        DifficultyTables.ApplyTo(tables);
        // GetPlayerState needs the tables from here and the chosen difficulty from
        // WorldStateManager, so both are set before the first call.
        manager.DifficultyManager = tables;
        WorldStateManager.Default.Difficulty = Skelvane.State.Difficulty.Hard;

        var player = manager.GetPlayerState();

        Assert.Equal(100, player.health);
        Assert.Equal(DifficultyTables.PlayerBonuses().Single(b => b.difficulty == Skelvane.State.Difficulty.Hard).hintCount, player.hintCount);
        // Zero is a real hint count, not an unset one, so a player who has used up the hints must
        // not be given the difficulty's amount again. Likewise a health of 30 stays 30.
        player.hintCount = 0;
        player.health = 30;
        Assert.Equal(0, manager.GetPlayerState().hintCount);
        Assert.Equal(30, manager.GetPlayerState().health);

        manager.Save(StateManager.SaveKey);
        Assert.True(FileManager.Default.TryRead(StateManager.SaveKey, out SaveState? saved));
        // GetPlayerState hands out the live record: the 30 set on it reaches the file without
        // being passed back.
        Assert.Equal(30, saved.player.health);
    }

    [Fact]
    public void SlotList_NewestFirst_AutosaveFirstOnATie()
    {
        SetClock(new DateTime(2024, 5, 1, 10, 0, 0));
        WriteSlot(StateManager.SaveKey, SceneType.Town1);
        WriteSlot(StateManager.AutosaveKey, SceneType.Cemetery);
        // Both slots carry the same second and save was written first, so autosave leads by the
        // tie rule and not by writing order.
        Assert.Equal(["autosave", "save"], StateManager.GetAvailableStateInfos().Select(i => i.key));

        SetClock(new DateTime(2024, 5, 1, 10, 0, 1));
        WriteSlot(StateManager.SaveKey, SceneType.Hospital2);
        var infos = StateManager.GetAvailableStateInfos();

        Assert.Equal(["save", "autosave"], infos.Select(i => i.key));
        Assert.Equal(LevelType.Hospital, infos[0].level);
        // Stamped 10:00:01 UTC, shown as 13:00:01 in the zone three hours ahead.
        Assert.Equal(new DateTime(2024, 5, 1, 13, 0, 1), infos[0].timestamp);
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Loading")]
    [InlineData("Endings")]
    [InlineData("Test")]
    [InlineData("17")]
    [InlineData("99")]
    [InlineData("Atlantis")]
    [InlineData("")]
    public void SlotList_LeavesOutASlotWhoseSceneHasNoLevel(string scene)
    {
        WriteSlot(StateManager.SaveKey, SceneType.Park);
        var slot = new SaveState();
        // The scene is stored as plain text, so a slot can hold names and numbers that lead to no
        // level. WriteSlot takes a SceneType and could not produce them all.
        slot.player.scene = scene;
        FileManager.Default.Write(StateManager.AutosaveKey, slot);

        var infos = StateManager.GetAvailableStateInfos();

        Assert.Equal(["save"], infos.Select(i => i.key));
        Assert.True(StateManager.AnyStateAvailable());
    }

    [Fact]
    public void SlotList_AcceptsASceneWrittenAsItsNumber_AndSkipsAnUndecodableSlotWhichStillCountsAsAvailable()
    {
        var slot = new SaveState();
        slot.player.scene = "3";
        FileManager.Default.Write(StateManager.SaveKey, slot);
        // Three bytes that do not decode as a slot: listing must pass over the file without
        // throwing and still return the good one.
        File.WriteAllBytes(context.PathOf("autosave.qvx"), [1, 2, 3]);

        var info = Assert.Single(StateManager.GetAvailableStateInfos());
        Assert.Equal(LevelType.Town, info.level);
        Assert.True(StateManager.AnyStateAvailable());
    }

    [Fact]
    public void SlotList_OrdersByUtc_SoLocalClocksGoingBackDoNotSwapSlots()
    {
        // On the night the London clocks go back, 00:30 and 01:30 UTC are both 01:30 local time.
        Timestamp.Clock = new TimestampTests.FixedClock(DateTimeOffset.UtcNow, TimeZoneInfo.FindSystemTimeZoneById("Europe/London"));
        var earlier = new SaveState { timestamp = "10/27/2024 00:30:00" };
        earlier.player.scene = "Town1";
        var later = new SaveState { timestamp = "10/27/2024 01:30:00" };
        later.player.scene = "Town2";
        // The earlier stamp goes to autosave on purpose. Sorting by local time would see a tie and
        // put autosave first, so only sorting by UTC gives the order expected below.
        FileManager.Default.Write(StateManager.AutosaveKey, earlier);
        FileManager.Default.Write(StateManager.SaveKey, later);

        var infos = StateManager.GetAvailableStateInfos();

        Assert.Equal(infos[0].timestamp, infos[1].timestamp);
        Assert.Equal(["save", "autosave"], infos.Select(i => i.key));
    }

    /// <summary>
    /// Writes the file directly, leaving the manager's own record alone. The stamp comes from the
    /// current clock, so call SetClock first when the time matters.
    /// </summary>
    private static void WriteSlot(string key, SceneType scene)
    {
        var slot = new SaveState { timestamp = Timestamp.Now() };
        slot.player.scene = scene.ToString();
        FileManager.Default.Write(key, slot);
    }

    /// <summary>
    /// Takes a UTC time and sets a made-up local zone three hours ahead without daylight saving, so
    /// a mix-up of UTC and local time shows on any machine.
    /// </summary>
    private static void SetClock(DateTime utc) =>
        Timestamp.Clock = new TimestampTests.FixedClock(new DateTimeOffset(utc, TimeSpan.Zero),
            TimeZoneInfo.CreateCustomTimeZone("UTC+3", TimeSpan.FromHours(3), "UTC+3", "UTC+3"));
}

/*
 * Plays the graveyard's story steps in a running game and checks what the scripts, doors,
 * cutscenes and goals do in answer. Each test describes a saved game through CemeterySlots, loads
 * it into a GameDriver, acts as the player would and waits game time with RunSeconds or WaitUntil.
 * Faults are captured before the load and must still be empty at the end, as must the error lines.
 * Components are looked up by scene name; those found before a reload belong to the scene that was
 * left, so they are looked up again after it. Where, Read and Close turn a dealt grave into a
 * place to stand and a view to open and shut.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Cemetery;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Objects.Controllers.Cemetery;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Cemetery;

// The graveyard's story scripts, each from a saved game at the step it is about, played with the player's verbs.
public sealed class CemeteryControllerTests
{
    /// <summary>
    /// Where the Dream test's save puts the player: on the path's X, at height 0 and 4 along Z.
    /// </summary>
    private static readonly Vector3 gate = new(CemeteryScene.PathX, 0, 4f);

    /// <summary>
    /// A missing object fails here with a null reference; a missing component comes back as null,
    /// since the second "!" only quiets the compiler.
    /// </summary>
    private static T Find<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>
    /// Looked up anew at each read, so after LoadGame it gives the loaded scene's script, while a
    /// local taken earlier keeps the old one.
    /// </summary>
    private static HeadDoctorGrave Grave => Find<HeadDoctorGrave>(CemeteryScene.GraveController);

    /// <summary>
    /// Finds a grave's cell by building the tombstone name of each cell and comparing. Rows and
    /// columns count from 1, as the scene's names do, so both loops include the length. A name that
    /// matches no cell throws instead of giving a position that does not exist.
    /// </summary>
    private static (int Row, int Column) Where(Tombstone tombstone)
    {
        for (var row = 1; row <= CemeteryScene.Rows.Length; row++)
        {
            for (var column = 1; column <= CemeteryScene.Columns.Length; column++)
            {
                if (tombstone.Name == CemeteryScene.GraveName(row, column) + CemeteryGraves.Suffix)
                {
                    return (row, column);
                }
            }
        }

        throw new InvalidOperationException(tombstone.Name + " is no grave of the rows");
    }

    /// <summary>
    /// The reading spot is the foot of the grave's cell plus a fixed offset, so any dealt grave can
    /// be read without knowing beforehand where it lies. The inscription stays open afterwards;
    /// call Close before the next action.
    /// </summary>
    private static void Read(GameDriver driver, Tombstone tombstone)
    {
        var (row, column) = Where(tombstone);
        StorySlot.UseFrom(driver, CemeteryScene.GraveFoot(row, column) + CemeteryGraves.ReadFrom, tombstone.Name);
    }

    /// <summary>
    /// The three frames let the game act on the tap before the caller looks at the result.
    /// </summary>
    private static void Close(GameDriver driver)
    {
        driver.Tap(InputNames.Interact);
        driver.RunFrames(3);
    }

    /// <summary>
    /// The slot fixes the head doctor's name key, so the test can tell his grave from the others
    /// although its place is dealt.
    /// </summary>
    [Fact]
    public void TheHeadDoctorsGraveIsKnownOnlyOnceTheGraveyardIsDealtAndReadingItBringsTheBalloons()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // The deal is told a second after the graveyard comes up; until then no grave is his.
        var atLoad = "not seen";
        // Filled in by the two callbacks below; their difference is the measured delay of the
        // announcement.
        double loadedAt = 0, toldAt = 0;
        void Loaded(Scene scene, LoadSceneMode mode)
        {
            // Other scenes may load on the way; only the graveyard's load is noted.
            if (scene.Name == CemeteryScene.Prefix)
            {
                var grave = Grave;
                atLoad = $"{grave.IsInitialised} {grave.HeadDoctorTombstone?.Name ?? "none"}";
                loadedAt = Time.UnscaledTime;
            }
        }

        // Both handlers must be in place before the load, or the moments they time would be
        // missed. They hang on static events, so the finally block takes them off even when the
        // load throws; otherwise they would go on running in later tests.
        SceneManager.SceneLoaded += Loaded;
        var told = EventBus.Subscribe<CemeteryInitialised>(_ => toldAt = Time.UnscaledTime);
        try
        {
            CemeterySlots.Arrival(doctor: "InGameText/Name7").Load(driver);
            driver.RunSeconds(CemeteryInitializer.AnnounceDelay + 0.1);
        }
        finally
        {
            SceneManager.SceneLoaded -= Loaded;
            told.Unsubscribe();
        }

        // "not seen" here would mean that the callback never met the graveyard; "False none" means
        // it did, before the deal was announced.
        Assert.Equal("False none", atLoad);
        Assert.InRange(toldAt - loadedAt, CemeteryInitializer.AnnounceDelay - 0.05, CemeteryInitializer.AnnounceDelay + 0.2);
        var grave = Grave;
        Assert.True(grave.IsInitialised);
        var doctor = grave.HeadDoctorTombstone!;
        Assert.Equal("InGameText/Name7", doctor.Person);
        Assert.Single(SceneObject.FindAll<Tombstone>(), t => t.Person == "InGameText/Name7");
        // The pattern also accepts a null from Find, so the balloon may be either absent or
        // inactive at this point.
        Assert.False(SceneObject.Find(CemeteryScene.BalloonOutside) is { ActiveSelf: true });
        Assert.False(SceneObject.Find(CemeteryScene.Shovel) is { ActiveInHierarchy: true });

        // Another grave read and left: nothing happens.
        var other = SceneObject.FindAll<Tombstone>().First(t => t != doctor);
        Read(driver, other);
        // Person holds a localisation key, so the shown text is compared with its translation and
        // not with the key.
        Assert.Contains(Vennarok.Engine.Localisation.Localization.Default.Get(other.Person), other.inscription!.Text);
        Close(driver);
        driver.RunSeconds(3);
        Assert.Equal(HeadDoctorGraveState.NeedFindGrave, grave.State);

        // His grave read: its view closed, the message, then the balloons' cutscene, then the goal.
        Read(driver, doctor);
        Assert.Contains("Arkady Voronov", doctor.inscription!.Text);
        Close(driver);
        Assert.Equal("Messages/CemeteryAfterGrave", grave.messageAfterGrave.text);
        driver.WaitUntil(() => grave.cutsceneCemeteryBalloon!.PlaybackState == CutscenePlaybackState.Playing, 5, "the balloons' cutscene");
        // The goal must wait for the cutscene: it is still open while the balloons play and is
        // done only after the step has moved to NeedShovel.
        Assert.False(driver.Goals.IsGoalDone(GoalName.FindGrave));
        driver.WaitUntil(() => grave.State == HeadDoctorGraveState.NeedShovel, CemeteryCutscenes.BalloonLength + 3, "the step after the grave");
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.FindGrave), 2, "FindGrave");
        Assert.True(SceneObject.Find(CemeteryScene.BalloonOutside)!.ActiveSelf);
        Assert.True(SceneObject.Find(CemeteryScene.BalloonInside)!.ActiveSelf);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// One clock times both the player's first free frame and the cutscene's first playing frame,
    /// so the delay does not depend on how long the load takes.
    /// </summary>
    [Fact]
    public void TheDreamGraveyardShowsTheGiantClownTwoSecondsAfterThePlayerIsAboutOncePerGame()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // Created before the load and kept across scenes, so it is already counting when the
        // graveyard comes up.
        var clock = ActivePlayerClock.Create();
        // Until the scene has the script and its cutscene, the chain gives null, which is not
        // Playing, so the clock goes on waiting.
        clock.Watched = () => SceneObject.FindFirst<HeadDoctorGrave>()?.cutsceneClownGiant?.PlaybackState == CutscenePlaybackState.Playing;
        CemeterySlots.At(WorldType.Dream, gate, "FindShovel1").Step(CemeteryScene.GraveController, "NeedShovel").Load(driver);
        driver.WaitUntil(() => clock.WatchedAt > 0, HeadDoctorGrave.ClownGiantDelay + 2, "the giant clown");
        Assert.InRange(clock.WatchedAt - clock.ActiveAt, HeadDoctorGrave.ClownGiantDelay - 0.05, HeadDoctorGrave.ClownGiantDelay + 0.1);
        var clown = Grave.cutsceneClownGiant!;
        Assert.Equal(CutscenePlaybackState.Playing, clown.PlaybackState);
        driver.WaitUntil(() => RouteEntryDone(driver, "FindShovel1"), CemeteryCutscenes.ClownGiantLength + 3, "the first FindShovel");
        // FindShovel has two entries in the goal list; the clown completes the first and must
        // leave the second open.
        Assert.False(RouteEntryDone(driver, "FindShovel2"));

        // Saved and loaded again in the Dream graveyard: he does not come a second time.
        driver.WaitUntilPlayerFree();
        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
        // Waits a second longer than the delay, counted from when the player is free again, so a
        // second showing would have begun by now.
        driver.RunSeconds(HeadDoctorGrave.ClownGiantDelay + 1);
        Assert.NotEqual(CutscenePlaybackState.Playing, Grave.cutsceneClownGiant!.PlaybackState);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// The same lock is played at both puzzle levels; only the clues on the tombstones differ.
    /// </summary>
    [Theory]
    [InlineData(PuzzleDifficulty.Easy)]
    [InlineData(PuzzleDifficulty.Hard)]
    public void TheChurchOpensOnlyWithEveryStoneInTheSocketOfItsSign(PuzzleDifficulty puzzles)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        var slot = CemeterySlots.At(WorldType.Dream, new Vector3(CemeteryScene.LockSpot.X, 0, CemeteryScene.ChurchFront - 1.3f), "GetInsideChurch", puzzles: puzzles)
            .Step(CemeteryScene.GraveController, "NeedShovel");
        // The stones go straight into the inventory, so the test begins at the lock and skips the
        // search for them.
        foreach (var stone in CemeteryItems.Stones)
        {
            slot.Holding(stone);
        }

        slot.Load(driver);
        driver.RunSeconds(CemeteryInitializer.AnnounceDelay + 0.1);
        var initializer = Find<CemeteryInitializer>(CemeteryScene.Initializer);
        var churchLock = Find<ChurchLock>(CemeteryScene.ChurchLock);
        var puzzle = Find<ChurchLockPuzzle>(CemeteryScene.ChurchLockController);
        Assert.True(puzzle.door1!.isLocked && puzzle.door2!.isLocked);

        // The clue on each stone's tombstone: its picture at the easy puzzles, only its words at the hard ones; the door always shows pictures.
        foreach (var link in initializer.tombstonesWithSymbol)
        {
            // Each link has one kind of clue: an image with an empty term at Easy, a term without
            // an image at Hard.
            Assert.Equal(puzzles == PuzzleDifficulty.Easy, link.symbol.ShowsImage);
            Assert.Equal(puzzles == PuzzleDifficulty.Hard, link.symbol.description!.term.Length > 0);
        }

        Assert.All(churchLock.lockSymbols.Take(CemeteryItems.Stones.Length), s => Assert.True(s.ShowsImage));

        driver.Use(CemeteryScene.ChurchLock);
        Assert.True(churchLock.lookSystem!.IsActive);
        var camera = churchLock.lookSystem.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        var stones = churchLock.lockStones;
        Assert.All(stones, s => Assert.True(s.SceneObject.ActiveSelf));
        // Goes from the stone's name to its sign in the valid combination, then to the one socket
        // that shows this sign. The sockets' order is dealt, so an index would not do. Single
        // throws if no socket or more than one has the sign.
        PlaceCemeteryStone SocketFor(CemeteryStone stone) =>
            SceneObject.FindAll<PlaceCemeteryStone>().Single(p => p.symbol!.Info!.name == churchLock.validCombination[stone.info!.name]);

        // Two stones swapped: both sit, the door stays shut.
        driver.DragInCloseUp(camera, stones[0].Transform.Position, SocketFor(stones[1]).Transform.Position);
        driver.DragInCloseUp(camera, stones[1].Transform.Position, SocketFor(stones[0]).Transform.Position);
        driver.DragInCloseUp(camera, stones[2].Transform.Position, SocketFor(stones[2]).Transform.Position);
        Assert.Equal(SocketFor(stones[1]), stones[0].PlaceOnLock);
        // Runs past the delay after which a solved lock opens, so Closed means refused and not
        // merely pending.
        driver.RunSeconds(ChurchLock.LeaveDelay + 0.5);
        Assert.Equal(CemeteryState.Closed, puzzle.State);

        // Dropped on a taken socket, a stone goes back to the ledge and the first one stays.
        var ledge = stones[0].StartPosition;
        // Stone 0 leaves stone 1's socket for the one stone 2 holds. It must end in neither, which
        // is why PlaceOnLock is null, and lie at its start position again.
        driver.DragInCloseUp(camera, stones[0].Transform.Position, SocketFor(stones[2]).Transform.Position);
        Assert.Null(stones[0].PlaceOnLock);
        Assert.Equal(stones[2], SocketFor(stones[2]).Occupant);
        Assert.True(Vector3.Distance(ledge, stones[0].Transform.Position) < 0.01f);

        // Each in its own socket; the stone pulled out of it first blocks the lock until it is back.
        driver.DragInCloseUp(camera, stones[1].Transform.Position, ledge + new Vector3(0, -0.3f, 0));
        driver.DragInCloseUp(camera, stones[0].Transform.Position, SocketFor(stones[0]).Transform.Position);
        driver.RunSeconds(0.5);
        Assert.False(churchLock.IsUnlocked);
        driver.DragInCloseUp(camera, stones[1].Transform.Position, SocketFor(stones[1]).Transform.Position);
        // Half a second before LeaveDelay ends the puzzle is still closed; one second more brings
        // it to half a second past the delay, and it is open.
        driver.RunSeconds(ChurchLock.LeaveDelay - 0.5);
        Assert.Equal(CemeteryState.Closed, puzzle.State);
        driver.RunSeconds(1);
        Assert.Equal(CemeteryState.Opened, puzzle.State);
        Assert.False(churchLock.lookSystem.IsActive);
        Assert.False(puzzle.door1.isLocked || puzzle.door2.isLocked);
        // Opening uses the stones up: none of them can be used from the inventory any more.
        Assert.All(CemeteryItems.Stones, s => Assert.False(driver.Game.inventoryManager!.CanUseItem(s)));
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.GetInsideChurch), 2, "GetInsideChurch");
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// Follows the steps NeedShovel, NeedDug and Dug in the Real world, then loads a save made
    /// after the key is taken.
    /// </summary>
    [Fact]
    public void TheShovelDigsTheGraveTheKeyRaisesTheDeadAndAReloadKeepsThemAbout()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // The church lock is saved as Opened, so the stones play no part here.
        CemeterySlots.At(WorldType.Real, new Vector3(1.5f, 0, 42.4f), "FindShovel2")
            .Step(CemeteryScene.GraveController, "NeedShovel")
            .Step(CemeteryScene.ChurchLockController, "Opened")
            .Load(driver);
        driver.RunSeconds(CemeteryInitializer.AnnounceDelay + 0.1);
        var grave = Grave;
        var doctor = grave.HeadDoctorTombstone!;
        // The same objects are checked again after the cutscene, which shows that they were
        // switched on; after the reload they are fetched afresh.
        var respawns = SceneObject.FindAll<EnemyRespawn>();
        Assert.All(respawns, r => Assert.False(r.Active));

        driver.Use(CemeteryScene.Shovel);
        driver.WaitUntil(() => grave.State == HeadDoctorGraveState.NeedDug, 2, "the step after the shovel");
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.FindShovel), 2, "FindShovel");
        // The item panel opens on taking the shovel and is closed before the player goes on to
        // dig.
        driver.Click("ItemPanelClose");

        var (row, column) = Where(doctor);
        StorySlot.UseFrom(driver, CemeteryScene.GraveFoot(row, column) + CemeteryGraves.DigFrom, CemeteryScene.GraveName(row, column) + CemeteryGraves.EarthSuffix);
        // Using the earth only starts the digging; the step changes once DigDuration has run.
        Assert.Equal(HeadDoctorGraveState.NeedDug, grave.State);
        driver.RunSeconds(HeadDoctorGrave.DigDuration + 0.1);
        Assert.Equal(HeadDoctorGraveState.Dug, grave.State);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(HeadDoctorGrave.Achievement));
        Assert.True(doctor.Grave!.dugGround!.ActiveSelf);
        var key = SceneObject.Find(CemeteryScene.DoctorKey)!;
        Assert.True(key.ActiveInHierarchy);
        // The key must lie at the key spot of the grave dealt to the doctor, wherever in the rows
        // that is.
        Assert.True(Vector3.Distance(key.Transform.Position, doctor.Grave.keySpot!.Position) < 0.01f);

        StorySlot.UseFrom(driver, CemeteryScene.GraveFoot(row, column) + CemeteryGraves.DigFrom, CemeteryScene.DoctorKey);
        driver.Click("ItemPanelClose");
        // Taking the key does not start the cutscene at once; the wait covers MonstersDelay after
        // the panel is closed.
        driver.RunSeconds(HeadDoctorGrave.MonstersDelay + 0.1);
        Assert.Equal(CutscenePlaybackState.Playing, grave.cutsceneCemeteryMonsters!.PlaybackState);
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.TakeKeyFromGrave), CemeteryCutscenes.MonstersLength + 3, "TakeKeyFromGrave");
        Assert.All(respawns, r => Assert.True(r.Active));

        // A save in the graveyard with the key taken (a death reloads the same): the dead are still about.
        driver.WaitUntilPlayerFree();
        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
        driver.RunSeconds(CemeteryInitializer.AnnounceDelay + 0.1);
        Assert.All(SceneObject.FindAll<EnemyRespawn>(), r => Assert.True(r.Active));
        // Passes when the key is absent from the loaded scene or present but inactive.
        Assert.False(SceneObject.Find(CemeteryScene.DoctorKey) is { ActiveInHierarchy: true });
        Assert.Equal(HeadDoctorGraveState.Dug, Grave.State);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// Asks by the entry's id and not by GoalName, because one goal can have several entries, such
    /// as FindShovel1 and FindShovel2. Single throws if the id is missing or doubled.
    /// </summary>
    private static bool RouteEntryDone(GameDriver driver, string id) => driver.Goals.Goals.Single(g => g.id == id).completed;
}

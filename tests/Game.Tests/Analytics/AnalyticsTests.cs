/*
 * Sends game events over the EventBus and checks what the analytics providers make of them, in the
 * captured log and in the local statistics file. Most tests load the settings, set the sharing
 * switch, initialise AnalyticsManager and only then dispatch, since the manager has to be
 * listening before the events come. The rotation test skips the manager and drives a
 * LocalAnalyticsProvider directly.
 */
using System.Text.Json;
using Vennarok.Skelvane.Analytics;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Levels.Events;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Analytics;

/// <summary>
/// Play events become flat names at every provider; the local statistics file is written only when the
/// player shares them, and a failing provider never keeps an event from the game's own listeners.
/// </summary>
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Made anew for each test and disposed after it; its captured lines are where the tests read
    /// the log.
    /// </summary>
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    /// <summary>
    /// Covers both shapes of scene event: without a world the name is scene_Prologue, with one the
    /// world is appended, as in scene_Prologue_Dream. The difficulty comes last, and the file test
    /// relies on that order.
    /// </summary>
    private static void DispatchPlay()
    {
        EventBus.Dispatch(new InventoryItemAdded(new InventoryItemInfo("Key"), "KeyPickup"));
        EventBus.Dispatch(new SceneLoaded(SceneType.Prologue, null));
        EventBus.Dispatch(new SceneLoaded(SceneType.Prologue, WorldType.Dream));
        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        EventBus.Dispatch(new DifficultyChanged(Difficulty.Hard));
    }

    [Fact]
    public void StatisticsAreOffUntilThePlayerSharesThem_TheLogHearsEverything()
    {
        SettingsManager.Default.Load();
        AnalyticsManager.Default.Initialize(true, true);

        DispatchPlay();

        Assert.False(SettingsManager.Default.ShareStatistics);
        Assert.False(File.Exists(LocalAnalyticsProvider.FilePath));
        // An event is logged as its name followed by a space, while the difficulty is logged as a
        // property in the form name=value.
        Assert.Contains("LoggerAnalyticsProvider: pick_up_Key_KeyPickup ", context.Lines);
        Assert.Contains("LoggerAnalyticsProvider: scene_Prologue ", context.Lines);
        Assert.Contains("LoggerAnalyticsProvider: scene_Prologue_Dream ", context.Lines);
        Assert.Contains("LoggerAnalyticsProvider: difficulty=Hard", context.Lines);
    }

    [Fact]
    public void SharedStatistics_AreJsonLinesOnThisMachine()
    {
        SettingsManager.Default.Load();
        SettingsManager.Default.ShareStatistics = true;
        AnalyticsManager.Default.Initialize(true, true);

        DispatchPlay();

        var lines = File.ReadAllLines(LocalAnalyticsProvider.FilePath);
        // Each line has to be a JSON document by itself; Parse throws on a broken one and so fails
        // the test.
        var events = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(
            ["pick_up_Key_KeyPickup", "scene_Prologue", "scene_Prologue_Dream", "goal_CheckSister", "difficulty"],
            events.Select(e => e.GetProperty("event").GetString()));
        // The file has no separate form for properties: the difficulty becomes an event named
        // after the property, with its value among the parameters.
        Assert.Equal("Hard", events[^1].GetProperty("parameters").GetProperty(LocalAnalyticsProvider.ParameterItemValue).GetString());
        Assert.All(events, e => Assert.True(DateTimeOffset.TryParse(e.GetProperty("time").GetString(), out _)));

        // Turned off again, nothing more is kept.
        SettingsManager.Default.ShareStatistics = false;
        // The switch is read for each event and not just at initialisation. Five more events would
        // have made ten lines; the count stays at five.
        DispatchPlay();
        Assert.Equal(lines.Length, File.ReadAllLines(LocalAnalyticsProvider.FilePath).Length);
    }

    [Fact]
    public void TheStatisticsFileStartsAfreshPastItsSize_KeepingThePreviousOne()
    {
        // The sharing switch is passed in as a function, here one that says yes, so no settings
        // are needed.
        var provider = new LocalAnalyticsProvider(() => true);
        var path = LocalAnalyticsProvider.FilePath;
        // Each x takes one byte, so the file is exactly RotateSize long. Reaching the size is
        // therefore enough to start a new file.
        File.WriteAllText(path, new string('x', (int)LocalAnalyticsProvider.RotateSize));

        provider.LogEvent("new_game", []);

        Assert.Single(File.ReadAllLines(path));
        // The old content is moved whole to the name ending in .1, and the new file holds just the
        // event that set off the change.
        Assert.Equal(LocalAnalyticsProvider.RotateSize, new FileInfo(path + ".1").Length);
    }

    [Fact]
    public void AProviderThatThrows_IsLoggedAndSkipped_AndTheGameStillHearsTheEvent()
    {
        SettingsManager.Default.Load();
        SettingsManager.Default.ShareStatistics = true;
        AnalyticsManager.Default.Initialize(true, true);
        // Added after Initialize, so it works beside the providers that were set up there and its
        // failures can be told from their results.
        AnalyticsManager.Default.AddProvider(new ThrowingProvider());
        var heard = new List<GoalName>();
        EventBus.Subscribe<GoalDoneEvent>(e => heard.Add(e.goal));

        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        // The goal goes through LogEvent and the difficulty through LogProperty, so both calls are
        // seen to fail without stopping the others.
        EventBus.Dispatch(new DifficultyChanged(Difficulty.Easy));

        Assert.Equal([GoalName.CheckSister], heard);
        Assert.Contains(context.ErrorLines, l => l.StartsWith("AnalyticsManager: Provider failed ThrowingProvider goal_CheckSister", StringComparison.Ordinal));
        Assert.Contains(context.ErrorLines, l => l.StartsWith("AnalyticsManager: Provider failed ThrowingProvider difficulty", StringComparison.Ordinal));
        // One line for the goal and one for the difficulty: the file provider received both
        // despite the failures.
        Assert.Equal(2, File.ReadAllLines(LocalAnalyticsProvider.FilePath).Length);
        Assert.Contains("LoggerAnalyticsProvider: goal_CheckSister ", context.Lines);
    }

    private sealed class ThrowingProvider : IAnalyticsProvider
    {
        public void LogEvent(string name, Parameter[] parameters) => throw new InvalidOperationException("statistics service is down");

        public void LogProperty(string name, object value) => throw new InvalidOperationException("statistics service is down");
    }
}

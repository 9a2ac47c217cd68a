/*
 * Turns events from the EventBus into lines of text in the order they arrive, so tests can compare
 * plain strings. GameDriver calls SubscribeAll before it creates the host, which puts the events
 * of the boot in the list too. A test usually takes Mark, acts, and then reads Since(mark) to see
 * only what its action caused.
 */
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Levels.Events;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.Settings.Events;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Vibration.Events;


namespace Vennarok.Skelvane.Testing;

/// <summary>The game events a tester reads, each as one short line ("SceneLoaded Prologue -").</summary>
public sealed class EventLog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    /// <summary>
    /// The number of lines so far, which is also the index of the next one: with 5 lines recorded,
    /// Since(5) starts at the sixth.
    /// </summary>
    public int Mark => lines.Count;

    /// <summary>
    /// Returns a copy that later events do not change, unlike Lines, which keeps growing.
    /// </summary>
    public IReadOnlyList<string> Since(int mark) => lines.Skip(mark).ToList();

    public int Count(string line) => lines.Count(l => l == line);

    /// <summary>
    /// A short prefix can cover several kinds: "Pause" counts both "Paused True" and "PauseMusic
    /// True".
    /// </summary>
    public int CountStartingWith(string prefix) => lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    internal void SubscribeAll()
    {
        // An event without a world ends in "-", so the line keeps its three parts.
        Add<SceneLoaded>(e => "SceneLoaded " + e.scene + " " + (e.world?.ToString() ?? "-"));
        Add<MainMenuLoaded>(_ => "MainMenuLoaded");
        Add<PlayerCreated>(_ => "PlayerCreated");
        Add<PlayerRemoved>(_ => "PlayerRemoved");
        Add<FileSaved>(e => "FileSaved " + e.key);
        Add<FileDeleted>(e => "FileDeleted " + e.key);
        Add<StateSaved>(e => "StateSaved " + e.key);
        Add<DifficultyChanged>(e => "DifficultyChanged " + e.difficulty);
        Add<PuzzleDifficultyChanged>(e => "PuzzleDifficultyChanged " + e.puzzleDifficulty);
        Add<TrainingRequested>(e => "TrainingRequested " + e.training);
        Add<AchievementUnlocked>(e => "AchievementUnlocked " + e.achievement);
        Add<HapticVibration>(e => "HapticVibration " + e.hapticType);
        Add<Paused>(e => "Paused " + e.isPaused);
        Add<PauseMusicEvent>(e => "PauseMusic " + e.isPaused);
        Add<AlertRequested>(e => "Alert " + e.windowType);
        Add<NewGameSelected>(_ => "NewGameSelected");
        Add<QualityChanged>(e => "QualityChanged " + e.quality);
        Add<MusicVolumeChanged>(_ => "MusicVolumeChanged");
        Add<SoundVolumeChanged>(_ => "SoundVolumeChanged");
        Add<SensitivityChanged>(_ => "SensitivityChanged");
        Add<UITransparencyChanged>(_ => "UITransparencyChanged");
        Add<LanguageChanged>(e => "LanguageChanged " + e.code);
    }

    /// <summary>Records one more kind of event from now on (kinds most tests need not see in their lists).</summary>
    public void Track<T>(Func<T, string> describe) where T : Event => Add(describe);

    /// <summary>
    /// The text is made when the event arrives, so a line keeps the values of that moment.
    /// </summary>
    private void Add<T>(Func<T, string> describe) where T : Event => EventBus.Subscribe<T>(e => lines.Add(describe(e)));
}

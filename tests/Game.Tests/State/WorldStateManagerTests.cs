/*
 * Checks that WorldStateManager keeps the difficulties, the head doctor's name and the puzzle
 * states in the world file. Its setters write at once, while puzzle states wait for an explicit
 * Save. The tests use real files in the context's folder, and a restart followed by Load shows
 * what reached the disk.
 */
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.State;

public sealed class WorldStateManagerTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly WorldStateManager manager = WorldStateManager.Default;

    public void Dispose() => context.Dispose();

    [Fact]
    public void SettingTheDifficulty_WritesTheFileBeforeAnnouncing()
    {
        Difficulty? seenOnDisk = null;
        EventBus.Subscribe<DifficultyChanged>(_ =>
        {
            // Reads the file inside the handler: if the event came before the write, the new
            // difficulty would not be there yet.
            FileManager.Default.TryRead(WorldStateManager.WorldKey, out WorldState? onDisk);
            seenOnDisk = Enum.Parse<Difficulty>(onDisk!.difficulty);
        });
        var puzzle = new Recorder<PuzzleDifficultyChanged>();

        manager.Difficulty = Difficulty.Hard;
        manager.PuzzleDifficulty = PuzzleDifficulty.Hard;
        manager.NameHeadDoctor = "InGameText/Name7";
        // Save is never called here, so whatever Load brings back was written by the setters
        // themselves.
        context.Restart();
        WorldStateManager.Default.Load();

        Assert.Equal(Difficulty.Hard, seenOnDisk);
        Assert.Equal(PuzzleDifficulty.Hard, Assert.Single(puzzle.Seen).puzzleDifficulty);
        Assert.Equal(Difficulty.Hard, WorldStateManager.Default.Difficulty);
        Assert.Equal(PuzzleDifficulty.Hard, WorldStateManager.Default.PuzzleDifficulty);
        Assert.Equal("InGameText/Name7", WorldStateManager.Default.NameHeadDoctor);
    }

    [Theory]
    [InlineData("", Difficulty.Easy, PuzzleDifficulty.Easy)]
    [InlineData("Nightmare", Difficulty.Easy, PuzzleDifficulty.Easy)]
    [InlineData("Extreme", Difficulty.Extreme, PuzzleDifficulty.Easy)]
    [InlineData("hard", Difficulty.Easy, PuzzleDifficulty.Easy)]
    [InlineData("1", Difficulty.Easy, PuzzleDifficulty.Hard)]
    public void StoredDifficulties_ReadByExactNameOrNumber_ElseEasy(string stored, Difficulty difficulty, PuzzleDifficulty puzzleDifficulty)
    {
        // Set on the record directly, past the typed setters, so that the getters meet text no
        // enum value would produce. Case counts, so "hard" gives Easy, while "1" is taken as a
        // number and gives Hard for puzzles only.
        manager.State.difficulty = stored;
        manager.State.puzzleDifficulty = stored;

        Assert.Equal(difficulty, manager.Difficulty);
        Assert.Equal(puzzleDifficulty, manager.PuzzleDifficulty);
    }

    [Fact]
    public void PuzzleStates_AreFoundOrCreated_AndClearDeletesTheFile()
    {
        var deleted = new Recorder<FileDeleted>();
        var hanoi = manager.GetPuzzleState("HanoiInitializer");
        hanoi.State = "Initialized";
        Assert.Same(hanoi, manager.GetPuzzleState("HanoiInitializer"));
        // Creating and changing a puzzle state has written nothing so far; the Save below gives
        // Clear a file to delete.
        Assert.False(FileManager.Default.Exists(WorldStateManager.WorldKey));

        manager.Save();
        manager.Clear();

        Assert.Empty(manager.State.puzzles);
        Assert.Equal(["world"], deleted.Seen.Select(d => d.key));
        Assert.False(FileManager.Default.Exists(WorldStateManager.WorldKey));
    }
}

/*
 * Checks how a mosaic initializer deals its variant, stores it in the world record and finds it
 * again. Create enables an initializer, which either deals from the scripted random source or
 * takes up the stored variant; StoredRecord then looks at what reached the disk. Relaunch stands
 * between the two halves of a test when the record has to survive a restart. The fixed name ties
 * all of these to the same record.
 */
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Puzzles.Initializers;

public sealed class PuzzleInitializerTests : IDisposable
{
    private const string Name = "Hall mosaic initializer";
    private readonly PuzzleBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The object is off while the variants are added, because enabling is what deals: the list has
    /// to be complete by then.
    /// </summary>
    private static MosaicInitializer Create()
    {
        var obj = new SceneObject(Name);
        obj.SetActive(false);
        var initializer = obj.AddComponent<MosaicInitializer>();
        initializer.variants.AddRange(MosaicVariants.All);
        obj.SetActive(true);
        return initializer;
    }

    /// <summary>
    /// Reads the file and not the manager's memory, so it proves that a save took place. It gives
    /// null when the file cannot be read or holds no such record, and throws if two records share
    /// the name.
    /// </summary>
    private static PuzzleState? StoredRecord() =>
        FileManager.Default.TryRead(WorldStateManager.WorldKey, out WorldState? world) ? world.puzzles.SingleOrDefault(p => p.name == Name) : null;

    /// <summary>What a second launch does: every manager anew, then the world record read back from disk.</summary>
    private void Relaunch()
    {
        bench.Context.Restart();
        WorldStateManager.Default.Load();
    }

    [Fact]
    public void TheVariantIsDealtOnceAndComesBackOnEveryEnablingAndAfterALoad()
    {
        RandomSource.Use(new ScriptedRandom(2));
        var initializer = Create();

        Assert.Equal(2, initializer.VariantIndex);
        Assert.Equal(MosaicVariants.Codes[2], initializer.RightAnswer);
        var stored = StoredRecord()!;
        Assert.Equal("Initialised", stored.state);
        Assert.Equal("2", Assert.Single(stored.parameters, p => p.name == "currentVariant").value);
        Assert.Contains("MosaicInitializer: Initialised: 2", bench.Lines(LogLevel.Info));

        // Should enabling deal a second time, these zeros would turn the variant from 2 into 0.
        RandomSource.Use(new ScriptedRandom(0, 0, 0));
        initializer.SceneObject.SetActive(false);
        initializer.SceneObject.SetActive(true);
        Assert.Equal(2, initializer.VariantIndex);
        Assert.Contains("MosaicInitializer: State loaded: 2", bench.Lines(LogLevel.Info));

        SceneObject.DestroyImmediate(initializer.SceneObject);
        Relaunch();
        var reloaded = Create();
        Assert.Equal(2, reloaded.VariantIndex);
        Assert.Equal(MosaicVariants.Codes[2], reloaded.RightAnswer);
        // The reloaded initializer took up its old record and did not add a second.
        Assert.Single(WorldStateManager.Default.State.puzzles);
    }

    /// <summary>
    /// Text that is no number, an index past the range, a negative one and an empty value. Index 3
    /// is still valid, as another test deals it, so "4" probes the upper edge.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("4")]
    [InlineData("-1")]
    [InlineData("")]
    public void AStoredVariantThatCannotBeUsedIsDealtAgainWithAWarning(string damaged)
    {
        var record = WorldStateManager.Default.GetPuzzleState(Name);
        record.state = "Initialised";
        record.parameters.Add(new PuzzleParameter("currentVariant", damaged));
        // The damaged record has to be on disk before the relaunch, which drops the managers'
        // memory.
        WorldStateManager.Default.Save();
        Relaunch();

        RandomSource.Use(new ScriptedRandom(1));
        var initializer = Create();

        Assert.Equal(1, initializer.VariantIndex);
        Assert.Equal(MosaicVariants.Codes[1], initializer.RightAnswer);
        var warning = Assert.Single(bench.Lines(LogLevel.Warning));
        Assert.StartsWith("MosaicInitializer: Stored variant unusable, dealing again:", warning);
        Assert.Contains("currentVariant=\"" + damaged + "\"", warning);
        Assert.Empty(bench.Lines(LogLevel.Error));
        var stored = StoredRecord()!;
        // One parameter in all: the new value took the place of the damaged one and was not put
        // beside it.
        Assert.Equal("1", Assert.Single(stored.parameters).value);
    }

    [Fact]
    public void AStoredParameterIsNeverOverwrittenAndAMissingOneReadsEmpty()
    {
        RandomSource.Use(new ScriptedRandom(3));
        var initializer = Create();
        // The name is already taken by the dealt 3, so this call changes nothing.
        initializer.SetParameter("currentVariant", "0");
        Assert.Equal("3", initializer.GetParameter("currentVariant"));
        Assert.Equal("", initializer.GetParameter("missing"));
    }

    [Fact]
    public void ANewGameDealsAfresh()
    {
        RandomSource.Use(new ScriptedRandom(2));
        var first = Create();
        SceneObject.DestroyImmediate(first.SceneObject);
        // Clearing removes the stored 2; otherwise the next initializer would load it and ignore
        // the scripted 0.
        WorldStateManager.Default.Clear();

        RandomSource.Use(new ScriptedRandom(0));
        Assert.Equal(0, Create().VariantIndex);
    }
}

/*
 * Checks the graveyard's random deal in CemeteryInitializer and its agreement with the church lock
 * and the tombstones. The first test loads a graveyard from a fixed seed and compares the three
 * views of one deal. The second plants a stored deal before the load and expects it to be
 * replaced, and the third starts an initializer by hand without loading a scene.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Cemetery;

// What the graveyard deals once per game: the signs of the stones, the order of the lock's sockets, the names and years on the graves.
public sealed class CemeteryDealTests
{
    /// <summary>
    /// Two seeds give two deals, and the rules must hold for both.
    /// </summary>
    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    public void EachStoneGetsItsOwnSignAndEveryGraveANameWithYearsThatFit(int seed)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // Must come before the load, because the deal is drawn while the graveyard comes up.
        RandomSource.Seed(seed);
        CemeterySlots.Arrival(doctor: "InGameText/Name7").Load(driver);
        var initializer = SceneObject.FindFirst<CemeteryInitializer>()!;
        var churchLock = SceneObject.FindFirst<ChurchLock>()!;

        var signs = initializer.Pairs.Select(p => p.Symbol.name).ToArray();
        Assert.Equal(CemeteryItems.Stones.Length, signs.Distinct().Count());
        // The answer lists stone-sign pairs in the order of Pairs, joined by a comma and a space.
        Assert.Equal(string.Join(", ", initializer.Pairs.Select(p => p.Stone + "-" + p.Symbol.name)), initializer.RightAnswer);
        // The lock's sockets show exactly the dealt signs, whatever their order along the row.
        Assert.Equal(signs.Order(), churchLock.lockSymbols.Select(s => s.Info!.name).Order());
        foreach (var link in initializer.tombstonesWithSymbol)
        {
            // The tombstone's clue and the lock must name the same sign for a stone, or the puzzle
            // could not be solved from its clues.
            Assert.Equal(churchLock.validCombination[link.stone.info!.name], link.symbol.Info!.name);
        }

        var graves = SceneObject.FindAll<Tombstone>();
        Assert.Equal(CemeteryScene.Rows.Length * CemeteryScene.Columns.Length, graves.Count);
        Assert.Single(graves, g => g.Person == "InGameText/Name7");
        Assert.Equal(graves.Count, graves.Select(g => g.Person).Distinct().Count());
        // Anchored at both ends, so the text must be two four-digit years and a hyphen with
        // nothing around them.
        var years = graves.Select(g => Regex.Match(g.YearsOfLife, @"^(\d{4})-(\d{4})$")).ToArray();
        Assert.All(years, m => Assert.True(m.Success));
        var lives = years.Select(m => (Born: int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), Died: int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture))).ToArray();
        Assert.All(lives, l => Assert.InRange(l.Died - l.Born, 0, 80));
        // A third of them died with the hospital in its last year, the head doctor among them; the rest before.
        Assert.Equal(graves.Count / 3, lives.Count(l => l.Died == CemeteryInitializer.DiedWithTheHospital));
        Assert.All(lives.Where(l => l.Died != CemeteryInitializer.DiedWithTheHospital), l => Assert.True(l.Born >= 1800 && l.Died <= 1990));
        // The others die by 1990 at the latest, so 1991 also places the doctor in the group
        // counted above.
        Assert.EndsWith("-1991", graves.Single(g => g.Person == "InGameText/Name7").YearsOfLife);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void AWorldRecordWithAStoredDealThatNoLongerFitsIsDealtAgainWithAWarning()
    {
        // The expected warning is allowed by its text, so the driver does not hold it against the
        // test.
        using var driver = new GameDriver(allowLog: ["Stored variant unusable"]).WithoutStorePrompts();
        var record = WorldStateManager.Default.GetPuzzleState(CemeteryScene.Initializer);
        record.state = "Initialised";
        // A deal for one stone only, under a record that claims to be initialised; it must be
        // saved before the load reads it.
        record.parameters.Add(new PuzzleParameter(CemeteryInitializer.VALID_COMBINATION, "{\"items\":[{\"stone\":\"CemeteryStoneRound\",\"symbol\":\"Anchor\"}]}"));
        WorldStateManager.Default.Save();
        CemeterySlots.Arrival().Load(driver);
        var initializer = SceneObject.FindFirst<CemeteryInitializer>()!;
        Assert.Equal(CemeteryItems.Stones.Length, initializer.Pairs.Count);
        Assert.All(initializer.Pairs, p => Assert.Contains(p.Symbol, CemeterySymbols.All));
        Assert.Contains(driver.WarningLines, l => l.Contains("Stored variant unusable", StringComparison.Ordinal));
    }

    [Fact]
    public void TooFewSignsForTheStonesAreRefusedInsteadOfDrawingForever()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        var holder = new SceneObject("Cemetery test initializer");
        // Kept inactive while the component is added and its fields are set. Switching it on then
        // runs the initializer with two signs for three stones, and its exception comes straight
        // out of SetActive.
        holder.SetActive(false);
        var initializer = holder.AddComponent<CemeteryInitializer>();
        initializer.stones = CemeteryItems.Stones;
        initializer.symbols = CemeterySymbols.All.Take(2).ToArray();
        var fault = Assert.Throws<InvalidOperationException>(() => holder.SetActive(true));
        Assert.Contains("3 stones need as many signs, there are 2", fault.Message);
    }
}

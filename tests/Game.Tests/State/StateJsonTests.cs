/*
 * Pins down the JSON text of save and world records: key names, their order, enum spelling and
 * defaults. The tests serialise through RecordJson, then inspect the text with JsonDocument
 * instead of reading it back into a record, so a renamed or moved key shows up. Two tests also go
 * the other way and deserialise a SaveState. xUnit builds the class anew for each test, so the
 * context field gives it a fresh data folder and reset managers.
 */
using System.Text.Json;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;
using SaveState = Vennarok.Skelvane.State.State;

namespace Vennarok.Skelvane.Tests.State;

public sealed class StateJsonTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    [Fact]
    public void FreshState_WritesEveryKeyInOrder_WithDefaultsAndEmptyLists()
    {
        // The clock is fixed before the record is built, since the timestamp checked below comes
        // from it. 7 March shows that the month goes first: "03/07/2024", not "07/03/2024".
        Timestamp.Clock = new Utils.TimestampTests.FixedClock(new DateTimeOffset(2024, 3, 7, 14, 5, 9, TimeSpan.Zero), TimeZoneInfo.Utc);
        using var json = JsonDocument.Parse(RecordJson.Serialize(new SaveState()));
        var root = json.RootElement;

        Assert.Equal(
            ["timestamp", "player", "inventory", "controllers", "cutscenes", "screamers", "goals", "maps", "protectiveTowers", "weapons", "aidKits"],
            Keys(root));
        Assert.Equal(["health", "rebirthCount", "hintCount", "scene", "world", "position", "rotation"], Keys(root.GetProperty("player")));
        Assert.Equal(["currentWeapon", "weaponItems", "bulletItems", "bulletInWeapon", "bulletAmount"], Keys(root.GetProperty("weapons")));
        Assert.Equal("03/07/2024 14:05:09", root.GetProperty("timestamp").GetString());
        Assert.Equal(-1, root.GetProperty("player").GetProperty("rebirthCount").GetInt32());
        Assert.Equal("", root.GetProperty("player").GetProperty("scene").GetString());
        Assert.Equal(["x", "y", "z"], Keys(root.GetProperty("player").GetProperty("position")));
        Assert.Equal(["x", "y", "z", "w"], Keys(root.GetProperty("player").GetProperty("rotation")));
        Assert.Equal(JsonValueKind.Array, root.GetProperty("aidKits").ValueKind);
        Assert.Equal(0, root.GetProperty("inventory").GetArrayLength());
    }

    [Fact]
    public void ListEntries_WriteTheirKeysInOrder_EnumsByName()
    {
        // The sample must hold at least one entry in the lists indexed below, down to the hints of
        // its first goal, because [0] on an empty JSON array throws.
        var state = SampleStates.Populated();
        using var json = JsonDocument.Parse(RecordJson.Serialize(state));
        var root = json.RootElement;
        var weapons = root.GetProperty("weapons");

        Assert.Equal(["type", "name", "used", "reusable"], Keys(root.GetProperty("inventory")[0]));
        Assert.Equal(["name", "state"], Keys(root.GetProperty("controllers")[0]));
        Assert.Equal(["id", "completed", "hints"], Keys(root.GetProperty("goals")[0]));
        Assert.Equal(["type"], Keys(root.GetProperty("goals")[0].GetProperty("hints")[0]));
        Assert.Equal(["name"], Keys(root.GetProperty("maps")[0]));
        Assert.Equal(["name", "pickedUp", "used"], Keys(root.GetProperty("aidKits")[0]));
        Assert.Equal(["type", "name"], Keys(weapons.GetProperty("weaponItems")[0]));
        Assert.Equal(["type", "name", "amount", "pickedUp"], Keys(weapons.GetProperty("bulletItems")[0]));
        Assert.Equal(["weaponType", "amount"], Keys(weapons.GetProperty("bulletInWeapon")[0]));
        Assert.Equal(["bulletType", "amount"], Keys(weapons.GetProperty("bulletAmount")[0]));
        // GetString throws on a JSON number, so an enum written as its number fails here too.
        Assert.Equal("MDR", weapons.GetProperty("weaponItems")[0].GetProperty("type").GetString());
        Assert.Equal("Machinegun", weapons.GetProperty("bulletAmount")[0].GetProperty("bulletType").GetString());
    }

    [Fact]
    public void PopulatedState_RoundTripsToTheSameJson()
    {
        // Comparing texts needs no equality on the records: a value changed while reading makes
        // the second text differ.
        var json = RecordJson.Serialize(SampleStates.Populated());
        var again = RecordJson.Serialize(RecordJson.Deserialize<SaveState>(json));

        Assert.Equal(json, again);
    }

    [Fact]
    public void OldSlot_AbsentKeysKeepDefaults_UnknownKeysAreIgnored_UnknownNamesReadAsTheFirstValue()
    {
        // This slot lacks keys such as inventory and hintCount, has two the records do not know
        // (extra and futureField), and names a weapon and a bullet type that match no enum value.
        // Reading must still get through it.
        const string json = """
            {"timestamp":"01/01/2020 00:00:00","player":{"health":50,"scene":"Town1","extra":1},
             "weapons":{"weaponItems":[{"type":"Crossbow","name":"c"}],"bulletAmount":[{"bulletType":"Laser","amount":3}]},
             "goals":[{"id":"g"}],"futureField":[1,2]}
            """;
        var state = RecordJson.Deserialize<SaveState>(json);

        Assert.Equal(-1, state.player.hintCount);
        Assert.Equal(-1, state.player.rebirthCount);
        Assert.Equal(50, state.player.health);
        Assert.Empty(state.inventory);
        Assert.Empty(state.goals[0].hints);
        Assert.Equal("", state.weapons.currentWeapon);
        // Crossbow falls back to BaseballBat and Laser to Revolver; the entries stay in their
        // lists.
        Assert.Equal(WeaponType.BaseballBat, state.weapons.weaponItems[0].Type);
        Assert.Equal(BulletType.Revolver, state.weapons.bulletAmount[0].BulletType);
        Assert.Null(state.FindFault());
    }

    [Fact]
    public void WorldRecord_WritesItsKeysInOrder()
    {
        var world = new WorldState();
        // The braces after parameters add to the list PuzzleState already holds instead of
        // assigning one. A puzzle with one parameter reaches the keys of both nested levels.
        world.puzzles.Add(new PuzzleState { name = "Hanoi", state = "Initialized", parameters = { new PuzzleParameter("rings", "4") } });
        using var json = JsonDocument.Parse(RecordJson.Serialize(world));

        Assert.Equal(["timestamp", "puzzles", "difficulty", "puzzleDifficulty", "nameHeadDoctor"], Keys(json.RootElement));
        Assert.Equal(["name", "state", "parameters"], Keys(json.RootElement.GetProperty("puzzles")[0]));
        Assert.Equal(["name", "value"], Keys(json.RootElement.GetProperty("puzzles")[0].GetProperty("parameters")[0]));
    }

    /// <summary>
    /// EnumerateObject follows the order of the text, so comparing the result checks order as well
    /// as names, and an extra key fails too.
    /// </summary>
    private static string[] Keys(JsonElement element) => element.EnumerateObject().Select(p => p.Name).ToArray();
}

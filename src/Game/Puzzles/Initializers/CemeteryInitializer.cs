/*
 * Pairs the stones with distinct symbols, writes names and years on the graves, and keeps both as
 * JSON parameters so that a load repeats the same deal. Initialise draws, applies and stores;
 * LoadState reads the parameters back and returns false when they cannot be used. Both send the
 * pairs through ApplyPairs, which fills the symbols, sets up the church lock and builds
 * RightAnswer, and both finish by starting Announce. Stones, symbols and graves are stored by
 * name, so renaming one cuts it off from games already saved.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Initializers;

/// <summary>
/// Deals the cemetery once per game: which sign each engraved stone belongs to (and so which socket of
/// the church lock takes it), and the names and years on every tombstone, the head doctor's among them.
/// A second later, when the graveyard has settled, everyone waiting for the deal is told.
/// </summary>
public sealed class CemeteryInitializer : PuzzleInitializer
{
    /// <summary>
    /// These two strings are the keys of the stored parameters; changing one makes existing saves
    /// unreadable under it.
    /// </summary>
    public const string VALID_COMBINATION = "validCombination";
    public const string TITLES_ON_GRAVES = "titlesOnGraves";
    public const float AnnounceDelay = 1f;
    /// <summary>
    /// Death year of the first group in Years, and the limit the other group must stay below.
    /// </summary>
    public const int DiedWithTheHospital = 1991;

    public ChurchLock? churchLock;
    public InventoryItemInfo[] stones = [];
    public CemeterySymbolInfo[] symbols = [];
    public SceneObject? tombstonesRoot;
    /// <summary>
    /// A format string whose {0} takes a number from 1 to peopleNamesCount; "Person{0}" would give
    /// "Person7" for 7.
    /// </summary>
    public string personNameTerm = "";
    public int peopleNamesCount;
    public readonly List<TombstoneWithSymbol> tombstonesWithSymbol = [];

    /// <summary>The head doctor's names, drawn from when the game reaches the graveyard without one (the plate was never seen).</summary>
    public string[] doctorNames = [];

    /// <summary>
    /// Buffer for the scene lookup in Tombstones, which hands out copies of it.
    /// </summary>
    private readonly List<Tombstone> tombstones = [];

    public IReadOnlyList<StonePair> Pairs { get; private set; } = [];

    protected override void Initialise()
    {
        Validate();
        var random = RandomSource.Shared;
        var used = new HashSet<int>();
        var pairs = new List<StonePair>(stones.Length);
        foreach (var stone in stones)
        {
            int drawn;
            // Add returns false for an index already taken, which forces another draw: draws of 2,
            // 2 and 0 give two stones the symbols 2 and 0.
            do
            {
                drawn = random.Next(symbols.Length);
            }
            while (!used.Add(drawn));
            pairs.Add(new StonePair(stone.name, symbols[drawn]));
        }

        ApplyPairs(pairs);
        SetParameter(VALID_COMBINATION, WritePairs(pairs));

        // Shuffling the copy makes the position in the list random, and the loop below relies on
        // that: index 0 is the doctor's grave and the first third died in the hospital's last
        // year. The span is only valid while the list keeps its size.
        var graves = Tombstones();
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(graves));
        var numbers = new int[peopleNamesCount];
        for (var i = 0; i < numbers.Length; i++)
        {
            numbers[i] = i + 1;
        }

        // Taking shuffled numbers in order through next gives random names without using a number
        // twice.
        random.Shuffle(numbers);
        var doctor = HeadDoctor();
        var next = 0;
        var titles = new JsonArray();
        for (var i = 0; i < graves.Count; i++)
        {
            string name;
            if (i == 0)
            {
                name = doctor;
            }
            else
            {
                // Passes over the number whose name is the doctor's, so that name does not turn up
                // on a second grave.
                do
                {
                    name = string.Format(CultureInfo.InvariantCulture, personNameTerm, numbers[next++]);
                }
                while (name == doctor);
            }

            // Whole-number division: 10 graves give 3, so indexes 0 to 2, the doctor's included,
            // get the last year; with fewer than 3 graves none does.
            var years = Years(random, i < graves.Count / 3);
            graves[i].SetPerson(name);
            graves[i].SetYearsOfLife(years);
            titles.Add(new JsonObject { ["graveName"] = graves[i].Name, ["personName"] = name, ["yearsOfLife"] = years });
        }

        SetParameter(TITLES_ON_GRAVES, new JsonObject { ["items"] = titles }.ToJsonString());
        StartRoutine(Announce("Initialised"));
    }

    protected override bool LoadState()
    {
        var pairs = ReadPairs(GetParameter(VALID_COMBINATION));
        if (pairs is null)
        {
            return false;
        }

        ApplyPairs(pairs);
        // Text that is not JSON, or a field of the wrong kind, lands in the catch and fails the
        // load. Valid JSON without an items array only skips the graves, and the load still
        // succeeds.
        try
        {
            if (JsonNode.Parse(GetParameter(TITLES_ON_GRAVES))?["items"] is JsonArray items)
            {
                // Grave names serve as keys and should be unique under the root; of two equal
                // names the last one found is kept.
                var byName = new Dictionary<string, Tombstone>(StringComparer.Ordinal);
                foreach (var grave in Tombstones())
                {
                    byName[grave.Name] = grave;
                }

                foreach (var item in items)
                {
                    // A grave the record does not know keeps the words the scene was built with.
                    if (item?["graveName"]?.GetValue<string>() is { } graveName && byName.TryGetValue(graveName, out var grave))
                    {
                        grave.SetPerson(item["personName"]?.GetValue<string>() ?? grave.Person);
                        grave.SetYearsOfLife(item["yearsOfLife"]?.GetValue<string>() ?? grave.YearsOfLife);
                    }
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }

        StartRoutine(Announce("State loaded"));
        return true;
    }

    /// <summary>The years of one life: those who died with the hospital in its last year, the others before it.</summary>
    public static string Years(Random random, bool diedWithTheHospital)
    {
        int born, died;
        if (diedWithTheHospital)
        {
            died = DiedWithTheHospital;
            // The upper bound of Next is exclusive, so the age is 0 to 80 and the birth year 1911
            // to 1991.
            born = died - random.Next(0, 81);
        }
        else
        {
            // Born 1800 to 1950 and aged 0 to 80, capped at 1990: 1850 plus 30 stays 1880, while
            // 1950 plus 80 becomes 1990.
            born = random.Next(1800, 1951);
            died = Math.Min(born + random.Next(0, 81), DiedWithTheHospital - 1);
        }

        return string.Format(CultureInfo.InvariantCulture, "{0}-{1}", born, died);
    }

    /// <summary>
    /// Looks the graves up afresh, inactive ones included, and returns a new list, so a caller can
    /// reorder it without touching the shared buffer. Without a root the list is empty.
    /// </summary>
    private List<Tombstone> Tombstones()
    {
        tombstones.Clear();
        tombstonesRoot?.GetComponentsInChildren(tombstones, includeInactive: true);
        return [.. tombstones];
    }

    /// <summary>
    /// A name drawn here is written to the world state, so whoever reads it later finds the same
    /// doctor as on the grave. With no name stored and none to draw from, the result is empty.
    /// </summary>
    private string HeadDoctor()
    {
        var world = WorldStateManager.Default;
        if (string.IsNullOrEmpty(world.NameHeadDoctor) && doctorNames.Length > 0)
        {
            Logger.Log("No head doctor's name drawn yet; drawing one for the graveyard");
            world.NameHeadDoctor = doctorNames[RandomSource.Shared.Next(doctorNames.Length)];
        }

        return world.NameHeadDoctor ?? "";
    }

    /// <summary>
    /// Shared by dealing and loading, so both leave the same state behind. RightAnswer becomes text
    /// such as "stoneA-signB, stoneC-signD", in the order of the pairs.
    /// </summary>
    private void ApplyPairs(IReadOnlyList<StonePair> pairs)
    {
        Pairs = pairs;
        var answer = new List<string>(pairs.Count);
        foreach (var pair in pairs)
        {
            // Runs through all links without stopping at a match, so several tombstones carrying
            // the same stone all get its symbol.
            foreach (var link in tombstonesWithSymbol)
            {
                if (link.stone.info?.name == pair.Stone)
                {
                    link.symbol.FillSymbol(pair.Symbol);
                }
            }

            answer.Add(string.Format(CultureInfo.InvariantCulture, "{0}-{1}", Title(pair.Stone), pair.Symbol.name));
        }

        churchLock?.Initialise(pairs);
        RightAnswer = string.Join(", ", answer);
    }

    private string Title(string stone)
    {
        foreach (var info in stones)
        {
            if (info.name == stone)
            {
                return info.name;
            }
        }

        return stone;
    }

    /// <summary>
    /// Produces {"items":[{"stone":"...","symbol":"..."}]}, the shape ReadPairs expects; change the
    /// two together.
    /// </summary>
    private static string WritePairs(IReadOnlyList<StonePair> pairs)
    {
        var items = new JsonArray();
        foreach (var pair in pairs)
        {
            items.Add(new JsonObject { ["stone"] = pair.Stone, ["symbol"] = pair.Symbol.name });
        }

        return new JsonObject { ["items"] = items }.ToJsonString();
    }

    /// <summary>The stored pairs, or null unless they name every stone once and only signs this cemetery has.</summary>
    private List<StonePair>? ReadPairs(string stored)
    {
        try
        {
            if (JsonNode.Parse(stored)?["items"] is not JsonArray items || items.Count != stones.Length)
            {
                return null;
            }

            var pairs = new List<StonePair>(items.Count);
            foreach (var item in items)
            {
                var stone = item?["stone"]?.GetValue<string>();
                var title = item?["symbol"]?.GetValue<string>();
                var symbol = Array.Find(symbols, s => s.name == title);
                // Together with the equal count checked above, refusing unknown and repeated
                // stones means that none is missing. Repeated symbols are refused too, as the draw
                // never gives one symbol to two stones.
                if (stone is null || symbol is null || !Array.Exists(stones, s => s.name == stone) || pairs.Exists(p => p.Stone == stone || p.Symbol == symbol))
                {
                    return null;
                }

                pairs.Add(new StonePair(stone, symbol));
            }

            return pairs;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    // With fewer signs than stones the draw never ends; with too few names the graves run out of them.
    private void Validate()
    {
        if (symbols.Length < stones.Length)
        {
            throw new InvalidOperationException($"CemeteryInitializer {Name}: {stones.Length} stones need as many signs, there are {symbols.Length}");
        }

        var graves = Tombstones().Count;
        // Ten graves use nine drawn names, and the tenth covers the one that may be skipped as the
        // doctor's. Without graves no names are needed, so the check is passed over.
        if (graves > 0 && peopleNamesCount < graves)
        {
            throw new InvalidOperationException($"CemeteryInitializer {Name}: {graves} graves need at least {graves} names (one spare for the doctor's), there are {peopleNamesCount}");
        }
    }

    /// <summary>
    /// Started after the deal is applied, so whoever handles the event finds Pairs and the graves
    /// already filled in.
    /// </summary>
    private IEnumerator Announce(string what)
    {
        yield return new WaitForSecondsRealtime(AnnounceDelay);
        EventBus.Dispatch(new CemeteryInitialised());
        Logger.Log(what);
    }
}

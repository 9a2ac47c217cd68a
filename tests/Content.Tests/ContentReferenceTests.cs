/*
 * Collects faults for names spelled as strings and fails each test once with the whole list, so
 * one run shows every broken reference it found. The source pass matches quoted text keys in the
 * game and content code. The scene pass loads the scenes through a game driver and walks the
 * public fields of their components by reflection, choosing by field name and holder type which
 * library or text table a string must be found in. Further tests compare the music table and the
 * scene registry with the scene enum. Text lookups share one static localization, whose current
 * language changes with each check.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Content.Tests;

/// <summary>
/// The data lint for names spelled as strings: every text key, sound, music track, music row and scene that
/// code or content names must exist, texts in both languages. One pass reads the source for the keys written
/// out in it; another loads every scene of the catalogue, in both worlds, and reads what its objects were
/// given, including names put together while building.
/// </summary>
public partial class ContentReferenceTests
{
    // Fields that hold a localisation term wherever they stand; other strings are names, codes or plain text.
    private static readonly HashSet<string> termFields = new(StringComparer.Ordinal)
    {
        "title", "pickUpMessage", "lockedMessage", "successMessage", "noItemMessage", "hintText", "goalText",
        "firstHint", "hints", "description", "text", "hintLeftTerm",
    };

    private static readonly Localization texts = Texts();

    [Fact]
    public void EveryTextKeyWrittenInTheSourceExistsInBothLanguages()
    {
        var faults = new List<string>();
        foreach (var file in SourceFiles())
        {
            var source = File.ReadAllText(file);
            foreach (Match literal in TermLiteral().Matches(source))
            {
                // The match index is the position of the opening quote, while group 1 is the key
                // without its quotes. Keys mentioned in a line comment are skipped.
                if (!IsInComment(source, literal.Index))
                {
                    CheckTerm(faults, Path.GetRelativePath(RepositoryRoot(), file) + ":" + LineOf(source, literal.Index), literal.Groups[1].Value);
                }
            }
        }

        // Distinct folds repeats of one key on the same source line, which give identical
        // messages.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    [Fact]
    public void EverySceneNamesOnlyTextsSoundsAndMusicThatExist()
    {
        using var driver = new GameDriver();
        var faults = new List<string>();
        // Shared by all the scenes of this test and compared by reference: an object that outlives
        // a scene change is read once, under the place first seen, while two separate records with
        // equal values are both read.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        ReadLoadedScenes(faults, seen, "Menu");
        // Takes the scenes that map to a level, plus the test scene, which is loaded in the real
        // world only. Menu is read before this loop and the endings after it, since neither goes
        // through the level loader here.
        foreach (var scene in Enum.GetValues<SceneType>().Where(s => s.TryGetLevel(out _) || s == SceneType.Test))
        {
            foreach (var world in scene == SceneType.Test ? [WorldType.Real] : new[] { WorldType.Real, WorldType.Dream })
            {
                driver.Game.StartRoutine(driver.Levels.LoadLevel(scene, world));
                // Loading runs as a routine, so the driver has to advance the game until the
                // loader reports completion; reading earlier would see a scene only partly built.
                driver.WaitUntil(() => driver.Levels.LoadState == LoadLevelState.Completed, 30, scene + " in " + world);
                driver.RunFrames(1);
                ReadLoadedScenes(faults, seen, scene + "/" + world);
            }
        }

        driver.Game.LoadEndings();
        driver.WaitForFlows();
        ReadLoadedScenes(faults, seen, "Endings");

        // The HUD stands in every level: one line a fault, with the first place it was seen.
        var distinct = faults.GroupBy(f => f[(f.IndexOf(": ", StringComparison.Ordinal) + 2)..]).Select(g => g.First() + (g.Count() > 1 ? $" (and {g.Count() - 1} more places)" : ""));
        // Grouping cuts each fault after its first ": ", which removes the scene part. The same
        // message from the same object in three scenes becomes one line with the first scene's
        // name and "(and 2 more places)".
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, distinct));
    }

    [Fact]
    public void EveryPlaceTheGamePlaysMusicForHasOneRowOfTracksThatExist()
    {
        var rows = MusicTable.Rows();
        var places = new List<(SceneType, WorldType)> { (SceneType.Menu, WorldType.Real), (SceneType.Endings, WorldType.Real) };
        places.AddRange(Enum.GetValues<SceneType>().Where(s => s.TryGetLevel(out _))
            .SelectMany(s => new[] { (s, WorldType.Real), (s, WorldType.Dream) }));
        // A count other than one catches both a place without music and a place with two competing
        // rows. The second half checks the tracks of all rows, including rows for places outside
        // the list.
        var faults = places
            .Where(p => rows.Count(r => r.scene == p.Item1 && r.world == p.Item2) != 1)
            .Select(p => $"{p.Item1} {p.Item2}: {rows.Count(r => r.scene == p.Item1 && r.world == p.Item2)} music rows")
            .Concat(rows.SelectMany(r => r.playlist.Where(t => !MusicLibrary.Contains(t.clip)).Select(t => $"{r.scene} {r.world}: no track \"{t.clip}\"")))
            .ToList();

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void EverySceneTheGameLoadsByNameIsInTheCatalogue()
    {
        var registry = new SceneRegistry();
        ContentCatalog.Register(registry);
        // Joins each scene's own name with its name in each world; OfType drops the nulls, so a
        // scene without a variant for some world adds nothing.
        var names = Enum.GetValues<SceneType>().Select(s => s.GetSceneName())
            .Concat(Enum.GetValues<SceneType>().SelectMany(s => Enum.GetValues<WorldType>().Select(w => s.GetSceneOfWorld(w))).OfType<string>())
            .Distinct();

        Assert.All(names, name => Assert.True(registry.Contains(name), "no scene \"" + name + "\" in the catalogue"));
    }

    private static void ReadLoadedScenes(List<string> faults, HashSet<object> seen, string where)
    {
        // Inactive objects are included, because panels and messages hidden at load still carry
        // names that must exist.
        foreach (var component in SceneObject.FindAll<Component>(includeInactive: true))
        {
            var place = where + ": " + component.SceneObject.Name + " (" + component.GetType().Name + ")";
            // A label's Term is checked here because Read goes by the names in termFields, and
            // "Term" is not among them.
            if (component is Label { Term: { } term })
            {
                CheckTerm(faults, place, term);
            }

            Read(faults, seen, component, place, 0);
        }
    }

    /// <summary>Reads the public fields of a component and of the plain records it holds (a sound, a message, a playlist).</summary>
    private static void Read(List<string> faults, HashSet<object> seen, object holder, string place, int depth)
    {
        // Depth is tested first, so a record met too deep is not marked as seen and can still be
        // read later by a shorter path. A component is depth 0 and its nested records are read
        // down to depth 4; the seen set also ends cycles.
        if (depth > 4 || !seen.Add(holder))
        {
            return;
        }

        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(holder))
            {
                // Components and scene objects are not followed: ReadLoadedScenes finds the loaded
                // components by itself, and following references would report them under the wrong
                // place.
                case null or SceneObject or Component:
                    break;
                // Must stand before the enumerable cases, since a string is itself a sequence of
                // characters and would never reach CheckString.
                case string text:
                    CheckString(faults, holder, field.Name, text, place);
                    break;
                // Must precede the general sequence case, which passes over strings because they
                // are not game records.
                case IEnumerable<string> list:
                    foreach (var text in list)
                    {
                        CheckString(faults, holder, field.Name, text, place);
                    }

                    break;
                case IEnumerable items:
                    foreach (var item in items)
                    {
                        if (item is not null && IsGameRecord(item.GetType()))
                        {
                            Read(faults, seen, item, place, depth + 1);
                        }
                    }

                    break;
                case var record when IsGameRecord(record.GetType()):
                    Read(faults, seen, record, place, depth + 1);
                    break;
            }
        }
    }

    /// <summary>
    /// Only classes in the game's own namespaces are opened, which keeps the walk out of engine and
    /// system types. A type without a namespace gives null, which does not equal true.
    /// </summary>
    private static bool IsGameRecord(Type type) =>
        type.IsClass && !typeof(Component).IsAssignableFrom(type) && type.Namespace?.StartsWith("Vennarok.Skelvane", StringComparison.Ordinal) == true;

    private static void CheckString(List<string> faults, object holder, string field, string value, string place)
    {
        // An empty string means the field names nothing, so it is no fault.
        if (value.Length == 0)
        {
            return;
        }

        var what = place + " " + holder.GetType().Name + "." + field;
        // The order decides by holder first: "clip" means a track in a MusicInfo but a sound in a
        // SoundInfo. Elsewhere a field such as "openClip" matches by its ending, which is
        // case-sensitive, so a bare "clip" does not. A string that fits no branch is left
        // unchecked.
        if (holder is MusicInfo && field == "clip")
        {
            Check(faults, MusicLibrary.Contains(value), what + ": no music track \"" + value + "\"");
        }
        else if ((holder is SoundInfo && field == "clip") || field.EndsWith("Clip", StringComparison.Ordinal))
        {
            Check(faults, SoundLibrary.Contains(value), what + ": no sound \"" + value + "\"");
        }
        else if (termFields.Contains(field))
        {
            CheckTerm(faults, what, value);
        }
    }

    private static void CheckTerm(List<string> faults, string where, string term)
    {
        foreach (var language in new[] { LanguageCodes.English, LanguageCodes.Russian })
        {
            // The lookup answers for the current language, so it is set before each try. A key
            // missing from both languages gives two faults.
            texts.SetLanguage(language);
            Check(faults, texts.TryGet(term, out _), where + ": no " + language + " text for \"" + term + "\"");
        }
    }

    private static void Check(List<string> faults, bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
        }
    }

    private static Localization Texts()
    {
        // Warnings are silenced because a missing text is expected here and becomes a fault in the
        // list instead.
        var localization = new Localization { Warn = _ => { } };
        GameTerms.Install(localization);
        return localization;
    }

    private static IEnumerable<string> SourceFiles() =>
        new[] { "src/Game", "src/Content" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), folder), "*.cs", SearchOption.AllDirectories))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal));

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries until it finds the solution file, so the
        // tests do not depend on the working directory. Past the drive's root the parent is null
        // and the method throws.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Skelvane.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("No Skelvane.slnx above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Lines count from 1: with two line breaks before the index, the result is 3.
    /// </summary>
    private static int LineOf(string source, int index) => source.AsSpan(0, index).Count('\n') + 1;

    private static bool IsInComment(string source, int index)
    {
        // Max keeps the start position valid for a match at index 0. On the first line no break is
        // found, and -1 + 1 gives 0, the start of the text. Only the part of the line before the
        // literal is searched, so a trailing comment does not hide a key.
        var lineStart = source.LastIndexOf('\n', Math.Max(index - 1, 0)) + 1;
        return source.AsSpan(lineStart, index - lineStart).Contains("//", StringComparison.Ordinal);
    }

    // A whole string literal shaped like a text key: a capitalised group, a slash, a name ("Messages/SafeLocked").
    [GeneratedRegex("\"([A-Z][A-Za-z0-9]*/[A-Za-z0-9_]+)\"")]
    private static partial Regex TermLiteral();
}

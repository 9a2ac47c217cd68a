/*
 * Writes sound files for five keys, spoils one of them and follows what reading, the managers and
 * the next write make of it. Damage does the spoiling and Snapshot captures the data folder's
 * bytes before and after, so a stray change to another file shows up. Small switches by key pick
 * the record type, the damaged JSON and the expected result. Further tests cover the last good
 * copy, deletion and a read-only folder. GameTestContext supplies the folder and the log lines,
 * and its Restart separates writing from reading.
 */
using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.State;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;
using SaveState = Vennarok.Skelvane.State.State;
using UserSettings = Vennarok.Skelvane.Settings.Settings;

namespace Vennarok.Skelvane.Tests.IO;

/// <summary>
/// Every kind of damage a data file can suffer, for every key. A file that cannot be understood reads as
/// absent with the error line, is moved aside byte for byte (never written over), its manager starts from
/// a fresh record, no other file changes, and the next write of the key works; with a last good copy the
/// copy takes its place. One bad field costs only that field. Unknown enumeration names are not damage.
/// </summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// "autosave" and "save" are both save slots and take the default branch of the switches below;
    /// a key added here without its own branch would be treated as a slot too.
    /// </summary>
    private static readonly string[] keys = ["autosave", "save", "world", "settings", "profile"];

    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    /// <summary>
    /// Five keys by twelve kinds of damage give 60 cases. Each damage name must match a case in
    /// Damage, which throws on an unknown one.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var key in keys)
        {
            foreach (var damage in new[]
            {
                "empty", "cut inside the last block", "last block dropped", "random bytes", "cipher over text",
                "cipher over a JSON array", "cipher over null", "wrong types", "missing list", "absurd numbers",
                "unknown enumeration names", "folder in its place",
            })
            {
                data.Add(key, damage);
            }
        }

        return data;
    }

    /// <summary>
    /// These damages leave a readable record with one bad top-level field, so the test expects
    /// mending instead of moving aside.
    /// </summary>
    private static readonly string[] fieldDamage = ["wrong types", "missing list", "absurd numbers"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void DamagedFile_IsMovedAsideOrMended_TouchesNothingElse_AndTheNextWriteWorks(string key, string damage)
    {
        foreach (var other in keys)
        {
            WriteValid(other);
        }

        var path = context.PathOf(key + SecureFileManager.EXTENSION);
        Damage(key, damage, path);
        // Taken after the damage, so it holds the damaged bytes that must later turn up unchanged.
        // The restart and the clearing follow, so that the log lines checked below come from the
        // reading and not from the setup.
        var before = Snapshot();
        context.Restart();
        context.ClearLines();
        var name = Path.GetFileName(path);

        if (damage == "unknown enumeration names")
        {
            Assert.True(Read(key), "a file with unknown names still reads");
            Assert.Empty(context.ErrorLines);
            Assert.True(FallsBack(key));
            // The fallback values live in memory only; reading must not write them back over the
            // names it did not know.
            Assert.Equal(before, Snapshot());
        }
        else if (fieldDamage.Contains(damage))
        {
            Assert.True(Read(key), "one bad field must not cost the record");
            Assert.Empty(context.ErrorLines);
            // Mending is reported as an ordinary line, while the error list stays empty.
            Assert.Contains(context.Lines, l => l.Contains("Damaged fields of " + key, StringComparison.Ordinal));
            Assert.True(KeepsTheSoundFields(key), "the sound fields must be kept");
            Assert.Equal(before, Snapshot());
        }
        else if (damage == "folder in its place")
        {
            Assert.False(Read(key));
            // The snapshot includes the note inside the folder, so this also shows that the
            // folder's contents were left alone.
            Assert.Equal(before, Snapshot());
        }
        else
        {
            Assert.False(Read(key), "the damaged file must read as absent");
            Assert.Contains(context.ErrorLines, l => l.StartsWith("SecureFileManager: Can't decode content " + key + " ", StringComparison.Ordinal));
            // The error must stay on one line, even when its cause carries a message of several.
            Assert.DoesNotContain(context.ErrorLines, l => l.Contains('\n', StringComparison.Ordinal));
            var after = Snapshot();
            Assert.False(after.ContainsKey(name), "the damaged file is moved out of the way");
            // Only the start of the new name is fixed, so the file is found by prefix. Single also
            // rules out a second copy left aside.
            var aside = Assert.Single(after.Keys, k => k.StartsWith(name + ".damaged-", StringComparison.Ordinal));
            Assert.Equal(before[name], after[aside]);
            Assert.Equal(StorageNoticeKind.MovedAside, Assert.Single(StorageNotices.TakePending()).Kind);
            // Runs after the file has been moved, so the manager finds nothing under the key.
            Assert.True(ManagerStartsFresh(key), "the manager must start from a fresh record");
        }

        if (damage == "folder in its place")
        {
            // Whatever the player keeps in that folder is not ours to delete; the write reports the clash.
            Assert.ThrowsAny<IOException>(() => WriteValid(key));
            Assert.True(Directory.Exists(path));
        }
        else
        {
            WriteValid(key);
            Assert.True(Read(key));
        }

        var final = Snapshot();
        foreach (var (file, bytes) in before)
        {
            // Only the damaged key's own file may differ. A file set aside is not in the earlier
            // snapshot and is not compared, but the note in the folder case is, because its
            // relative path differs from the name.
            if (file != name)
            {
                Assert.Equal(bytes, final[file]);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void DamagedFile_WithALastGoodCopy_ReadsTheCopy_AndKeepsTheDamagedFileAside(string key)
    {
        WriteValid(key);
        // It takes two writes to get a copy: the second one turns the file of the first into the
        // last good copy.
        WriteValid(key, changed: true);
        var path = context.PathOf(key + SecureFileManager.EXTENSION);
        Assert.True(File.Exists(path + SecureFileManager.COPY_EXTENSION), "the first file became the last good copy");
        var damaged = File.ReadAllBytes(path)[..^5];
        File.WriteAllBytes(path, damaged);
        context.Restart();

        Assert.True(Read(key), "the last good copy takes the damaged file's place");
        // The first read restores the copy and the second must find it in place. The single notice
        // below shows that the second read had nothing left to repair.
        Assert.True(Read(key), "and stays readable");
        var notice = Assert.Single(StorageNotices.TakePending());
        Assert.Equal(StorageNoticeKind.RestoredFromCopy, notice.Kind);
        Assert.Equal(damaged, File.ReadAllBytes(notice.MovedTo!));
    }

    [Fact]
    public void DeletedSlot_DoesNotComeBackFromItsCopy()
    {
        WriteValid("save");
        // The second write creates the copy, without which this test would prove nothing.
        WriteValid("save", changed: true);
        FileManager.Default.Delete("save");
        context.Restart();

        Assert.False(Read("save"));
        Assert.False(File.Exists(context.PathOf("save" + SecureFileManager.EXTENSION + SecureFileManager.COPY_EXTENSION)));
    }

    [Fact]
    public void DamagedFile_IsNeverPushedIntoTheLastGoodCopy()
    {
        WriteValid("profile");
        WriteValid("profile", changed: true);
        var path = context.PathOf("profile" + SecureFileManager.EXTENSION);
        // This copy holds the first write. The file spoiled next holds the second, so an unchanged
        // copy means that the three bad bytes were not moved into it.
        var copy = File.ReadAllBytes(path + SecureFileManager.COPY_EXTENSION);
        File.WriteAllBytes(path, [1, 2, 3]);
        context.Restart();

        // Written without being read first: the damaged file must not become the copy.
        WriteValid("profile");

        Assert.Equal(copy, File.ReadAllBytes(path + SecureFileManager.COPY_EXTENSION));
    }

    /// <summary>
    /// Looks at a field that the field damages leave alone: puzzleDifficulty, language,
    /// achievements, or the size of a slot's inventory compared with a new sample.
    /// </summary>
    private static bool KeepsTheSoundFields(string key) => key switch
    {
        "world" => FileManager.Default.TryRead(key, out WorldState? world) && world.puzzleDifficulty == "Hard",
        "settings" => FileManager.Default.TryRead(key, out UserSettings? settings) && settings.language == "ru",
        "profile" => FileManager.Default.TryRead(key, out Skelvane.Profile.Profile? profile) && profile.achievements.SequenceEqual(["Rambo"]),
        _ => FileManager.Default.TryRead(key, out SaveState? slot) && slot.inventory.Count == SampleStates.Populated().inventory.Count,
    };

    public static TheoryData<string> Keys() => new(keys);

    [ReadOnlyFolderTheory]
    [MemberData(nameof(Keys))]
    public void ReadOnlyDataFolder_StillReads_AndAFailedWriteKeepsThePreviousFile(string key)
    {
        foreach (var other in keys)
        {
            WriteValid(other);
        }

        if (!GameTestContext.TryMakeReadOnly(context.DataFolder))
        {
            Assert.Fail("The data folder could not be made read-only, although the probe could make one so.");
        }

        var path = context.PathOf(key + SecureFileManager.EXTENSION);

        try
        {
            var before = Snapshot();
            // Restarting makes the read below work against the locked folder instead of following
            // straight on from the writes.
            context.Restart();
            Assert.True(Read(key), "files in a read-only folder still read");
            Assert.ThrowsAny<Exception>(() => WriteValid(key, changed: true));
            // A failed write may leave neither a changed file nor a half-written extra one, since
            // the snapshot compares the whole folder.
            Assert.Equal(before, Snapshot());
            Assert.True(Read(key), "a failed write leaves the previous file readable");
        }
        finally
        {
            // Unlocked even when an assertion throws, so the folder does not stay read-only after
            // the test.
            GameTestContext.TryUnlock(context.DataFolder);
        }

        Assert.True(File.Exists(path));
    }

    /// <summary>
    /// Expects a sound file at the path, because it is read first and several cases are cut from it
    /// or built on it.
    /// </summary>
    private void Damage(string key, string damage, string path)
    {
        var valid = File.ReadAllBytes(path);
        switch (damage)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "cut inside the last block":
                // Taking off 5 bytes leaves a partial 16-byte block, while the next case takes off
                // 16 and leaves whole blocks with a broken ending. The two can fail at different
                // points of decryption.
                File.WriteAllBytes(path, valid[..^5]);
                break;
            case "last block dropped":
                File.WriteAllBytes(path, valid[..^16]);
                break;
            case "random bytes":
                // 96 bytes are six whole blocks, so the length alone does not give the noise away.
                // The fixed seed keeps the bytes the same from run to run.
                var noise = new byte[96];
                new Random(7).NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            case "cipher over text":
                // This case and the next two decrypt properly, so it is the content that must be
                // refused: text that is not JSON, an array where a record belongs, and a bare
                // null.
                File.WriteAllBytes(path, Encryptor.Encrypt("Сохранение повреждено, not JSON at all"));
                break;
            case "cipher over a JSON array":
                File.WriteAllBytes(path, Encryptor.Encrypt("[1,2,3]"));
                break;
            case "cipher over null":
                File.WriteAllBytes(path, Encryptor.Encrypt("null"));
                break;
            case "wrong types":
                File.WriteAllBytes(path, Encryptor.Encrypt(WithField(key, WrongTypes(key))));
                break;
            case "missing list":
                File.WriteAllBytes(path, Encryptor.Encrypt(WithField(key, MissingList(key))));
                break;
            case "absurd numbers":
                File.WriteAllBytes(path, Encryptor.Encrypt(WithField(key, AbsurdNumbers(key))));
                break;
            case "unknown enumeration names":
                File.WriteAllBytes(path, Encryptor.Encrypt(UnknownNames(key)));
                break;
            case "folder in its place":
                // A folder cannot be created while a file has the same name. The note inside makes
                // the folder visible to Snapshot, which lists files only.
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "player-notes.txt"), "mine");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    /// <summary>The sound record of the key with one top-level field replaced by the damaged one.</summary>
    private static string WithField(string key, string damagedJson)
    {
        var plain = Encryptor.Decrypt(File.ReadAllBytes(Path.Combine(Engine.Storage.AppDataFolder.Path, key + SecureFileManager.EXTENSION)));
        var record = System.Text.Json.Nodes.JsonNode.Parse(plain)!.AsObject();
        foreach (var (name, value) in System.Text.Json.Nodes.JsonNode.Parse(damagedJson)!.AsObject().ToArray())
        {
            // The whole top-level value is replaced, not merged: a damaged "player" loses its
            // other fields as well. A JSON node can have only one parent, so the value is cloned
            // before it moves to the other record.
            record[name] = value?.DeepClone();
        }

        return record.ToJsonString();
    }

    /// <summary>
    /// An object where a list belongs, text for a yes-or-no value, numbers for names, and text for
    /// a number.
    /// </summary>
    private static string WrongTypes(string key) => key switch
    {
        "world" => """{"puzzles":{"name":"x"}}""",
        "settings" => """{"vibration":"yes"}""",
        "profile" => """{"perks":[1,2]}""",
        _ => """{"player":{"health":"full"}}""",
    };

    /// <summary>
    /// Covers two forms: for the world and the slots the list itself is null, while for the
    /// settings and the profile the list is there but holds a null entry.
    /// </summary>
    private static string MissingList(string key) => key switch
    {
        "world" => """{"puzzles":null}""",
        "settings" => """{"trainings":[null]}""",
        "profile" => """{"goldenBullets":[null]}""",
        _ => """{"weapons":{"weaponItems":null}}""",
    };

    /// <summary>
    /// 1e400 is beyond a double and also stands where a name belongs, 1e20 is beyond a 64-bit
    /// integer, and 1e39 is beyond a float, whose limit is about 3.4e38. The -5 fits its type but
    /// makes no sense as a count.
    /// </summary>
    private static string AbsurdNumbers(string key) => key switch
    {
        "world" => """{"difficulty":1e400}""",
        "settings" => """{"launchCount":1e20}""",
        "profile" => """{"goldenAidKitCount":-5}""",
        _ => """{"player":{"health":1e39}}""",
    };

    /// <summary>
    /// These are complete records, encrypted as they stand without WithField, so the fields they
    /// leave out are absent from the file.
    /// </summary>
    private static string UnknownNames(string key) => key switch
    {
        "world" => """{"difficulty":"Nightmare","puzzleDifficulty":"Insane"}""",
        "settings" => """{"quality":"Potato","trainings":["Juggling"]}""",
        "profile" => """{"clownSkin":"Mime","goldenWeapons":[{"type":"Laser"}],"perks":["Flight"]}""",
        _ => """{"player":{"scene":"Atlantis","world":"Limbo"},"weapons":{"weaponItems":[{"type":"Laser","name":"l"}]}}""",
    };

    /// <summary>
    /// The load comes first in each chain, because the values after it are read from the manager.
    /// Unknown names become fixed defaults: Easy for both difficulties, Medium quality, the default
    /// skin, and a baseball bat for "Laser". A slot with an unknown scene and world still loads but
    /// is not listed among the available states.
    /// </summary>
    private static bool FallsBack(string key) => key switch
    {
        "world" => Load(() => WorldStateManager.Default.Load())
            && WorldStateManager.Default.Difficulty == Skelvane.State.Difficulty.Easy
            && WorldStateManager.Default.PuzzleDifficulty == Skelvane.Puzzles.PuzzleDifficulty.Easy,
        "settings" => Load(() => SettingsManager.Default.Load()) && SettingsManager.Default.Quality == Skelvane.Settings.Quality.Quality.Medium,
        "profile" => Load(() => ProfileManager.Default.Load())
            && ProfileManager.Default.GetClownSkin() == Skelvane.Enemies.Clown.ClownSkin.Default
            && ProfileManager.Default.GetGoldenWeapons().SequenceEqual([Skelvane.Weapons.WeaponType.BaseballBat]),
        _ => Load(() => StateManager.Default.Load(key))
            && StateManager.Default.State.weapons.weaponItems[0].Type == Skelvane.Weapons.WeaponType.BaseballBat
            && StateManager.GetAvailableStateInfos().All(info => info.key != key),
    };

    /// <summary>
    /// Loads through the manager rather than the file layer, then looks for signs of an unused
    /// record, such as empty lists or a launch count of 0. A slot must also be gone from the
    /// available states.
    /// </summary>
    private static bool ManagerStartsFresh(string key)
    {
        switch (key)
        {
            case "world":
                WorldStateManager.Default.Load();
                return WorldStateManager.Default.State.puzzles.Count == 0 && WorldStateManager.Default.State.difficulty == "";
            case "settings":
                SettingsManager.Default.Load();
                return SettingsManager.Default.LaunchCount == 0;
            case "profile":
                ProfileManager.Default.Load();
                return ProfileManager.Default.Profile.achievements.Count == 0;
            default:
                StateManager.Default.Load(key);
                return StateManager.Default.State.inventory.Count == 0 && StateManager.GetAvailableStateInfos().All(info => info.key != key);
        }
    }

    /// <summary>
    /// Returns true only so that a load can stand first in an &amp;&amp; chain; a failing load
    /// shows itself by throwing.
    /// </summary>
    private static bool Load(Action load)
    {
        load();
        return true;
    }

    /// <summary>
    /// Tells only whether a record could be read; the type must match the key, since it decides how
    /// the content is understood.
    /// </summary>
    private static bool Read(string key) => key switch
    {
        "world" => FileManager.Default.TryRead(key, out WorldState? _),
        "settings" => FileManager.Default.TryRead(key, out UserSettings? _),
        "profile" => FileManager.Default.TryRead(key, out Skelvane.Profile.Profile? _),
        _ => FileManager.Default.TryRead(key, out SaveState? _),
    };

    /// <summary>
    /// The changed flag alters one field of the world, settings and profile records, so two writes
    /// can be told apart. Slots ignore it and get the same sample both times.
    /// </summary>
    private static void WriteValid(string key, bool changed = false)
    {
        switch (key)
        {
            case "world":
                FileManager.Default.Write(key, new WorldState { difficulty = changed ? "Hard" : "Normal", puzzleDifficulty = "Hard" });
                break;
            case "settings":
                FileManager.Default.Write(key, new UserSettings { launchCount = changed ? 9 : 3, language = "ru" });
                break;
            case "profile":
                var profile = new Skelvane.Profile.Profile();
                profile.achievements.Add(changed ? "Legend" : "Rambo");
                FileManager.Default.Write(key, profile);
                break;
            default:
                FileManager.Default.Write(key, SampleStates.Populated());
                break;
        }
    }

    /// <summary>
    /// Searches subfolders too, so copies, files set aside and notes in a folder are included. Keys
    /// are relative paths in ordinal order, and an empty folder leaves no trace.
    /// </summary>
    private SortedDictionary<string, byte[]> Snapshot()
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(context.DataFolder, "*", SearchOption.AllDirectories))
        {
            files[Path.GetRelativePath(context.DataFolder, file)] = File.ReadAllBytes(file);
        }

        return files;
    }
}

/*
 * Keeps saved games and unlocked achievements as files in one folder. The methods do their file
 * work before returning, so the tasks they hand back are already completed. Loading, saving and
 * deleting a game all go through CandidateFiles, which finds a name's own file and its conflict
 * copies; Newest picks among them using Read, which turns an unreadable file into null.
 * Achievements live in a separate file that is read whole and rewritten whole. No contents are
 * cached, so changes made by a sync tool are seen on the next call.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// The cloud as a folder the player picks, typically one a sync tool keeps in step between machines.
/// Each saved game is "&lt;name&gt;.cloudsave": a small JSON file with its name, description, time of
/// saving and the record's JSON (Base64). Writes are atomic; a copy newer than the one being written is
/// kept; the conflict copies a sync tool makes beside a file ("profile (conflicted copy).cloudsave") are
/// read too, and the newest readable copy wins. A damaged file is reported and skipped, never deleted.
/// </summary>
public sealed class FolderCloudBackEnd : ICloudBackEnd
{
    public const string Extension = ".cloudsave";
    /// <summary>
    /// Does not end in the saved game extension, so ListAsync never picks it up as a game.
    /// </summary>
    public const string AchievementsFile = "achievements.json";

    private readonly Logger logger = Logger.Create<FolderCloudBackEnd>(true);
    /// <summary>
    /// Full paths, added by Read and never removed, so a file stays listed even if a later read of
    /// it succeeds.
    /// </summary>
    private readonly List<string> damaged = [];

    public FolderCloudBackEnd(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        // Made absolute once, so a later change of the current directory does not move the cloud.
        Folder = Path.GetFullPath(folder);
    }

    public string Folder { get; }

    public string Description => Folder;

    /// <summary>Files found damaged so far (each reported once).</summary>
    public IReadOnlyList<string> DamagedFiles => damaged;

    public Task AuthenticateAsync()
    {
        try
        {
            // Does nothing when the folder already exists. The failures caught below are rethrown
            // as one IOException that names the folder, with the cause kept inside.
            Directory.CreateDirectory(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new IOException($"The cloud folder '{Folder}' cannot be used: {e.Message}", e);
        }

        if (!Directory.Exists(Folder))
        {
            throw new IOException($"The cloud folder '{Folder}' is not a folder.");
        }

        return Task.CompletedTask;
    }

    public Task<CloudSavedGame?> LoadAsync(string name) => Task.FromResult(Newest(name));

    public Task SaveAsync(CloudSavedGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // The comparison covers conflict copies too, so a newer one also holds back the write.
        // With 12:05 held, a game saved at 12:00 is dropped and the task still completes normally;
        // at equal times the new game is written.
        if (Newest(game.Name) is { } held && held.SavedAt > game.SavedAt)
        {
            logger.Log("Kept the newer copy of", game.Name, held.SavedAt.ToString("O"));
            return Task.CompletedTask;
        }

        // The "O" format keeps the full precision and the offset, so a time read back compares
        // exactly with the one saved.
        var json = new JsonObject
        {
            ["name"] = game.Name,
            ["description"] = game.Description,
            ["savedAt"] = game.SavedAt.ToString("O"),
            ["data"] = Convert.ToBase64String(game.Data),
        };
        AtomicFile.WriteAllText(PathOf(game.Name), json.ToJsonString(), ownerOnly: true);
        return Task.CompletedTask;
    }

    public Task DeleteAsync(string name)
    {
        // Conflict copies must go as well, or Newest would find one and bring the deleted game
        // back.
        foreach (var file in CandidateFiles(name))
        {
            File.Delete(file);
        }

        return Task.CompletedTask;
    }

    public Task<IReadOnlySet<string>> LoadAchievementsAsync() => Task.FromResult<IReadOnlySet<string>>(ReadAchievements());

    public Task UnlockAchievementAsync(string serviceId)
    {
        var completed = ReadAchievements();
        // Add returns false for an id already there, and then the file is left untouched. Sorting
        // the ids makes the same set always give the same text.
        if (completed.Add(serviceId))
        {
            var json = new JsonObject { ["completed"] = new JsonArray([.. completed.Order(StringComparer.Ordinal).Select(id => JsonValue.Create(id))]) };
            AtomicFile.WriteAllText(Path.Combine(Folder, AchievementsFile), json.ToJsonString(), ownerOnly: true);
        }

        return Task.CompletedTask;
    }

    public Task<IReadOnlyList<CloudSavedGame>> ListAsync()
    {
        var found = new List<CloudSavedGame>();
        if (Directory.Exists(Folder))
        {
            // Lists files, not names: a game with a readable conflict copy appears twice, and
            // nothing is compared by time here.
            foreach (var file in Directory.EnumerateFiles(Folder, "*" + Extension).Order(StringComparer.Ordinal))
            {
                if (Read(file) is { } game)
                {
                    found.Add(game);
                }
            }
        }

        return Task.FromResult<IReadOnlyList<CloudSavedGame>>(found);
    }

    /// <summary>
    /// Nothing to end, as no file or session is held open between calls.
    /// </summary>
    public void SignOut()
    {
    }

    public string PathOf(string name)
    {
        // The invalid characters include the directory separator, and ".." is refused anywhere, so
        // the path stays directly inside the folder. A name such as "a..b" is refused too.
        if (name.Length == 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains("..", StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{name}' is not a name a saved game can have.", nameof(name));
        }

        return Path.Combine(Folder, name + Extension);
    }

    private CloudSavedGame? Newest(string name)
    {
        CloudSavedGame? newest = null;
        foreach (var file in CandidateFiles(name))
        {
            // The name inside the file must match as well, since the file name alone can belong to
            // another game. At equal times the first file in ordinal order stays.
            if (Read(file) is { } game && game.Name == name && (newest is null || game.SavedAt > newest.SavedAt))
            {
                newest = game;
            }
        }

        return newest;
    }

    /// <summary>The file of that name and the conflict copies beside it ("name", then anything that is not a letter).</summary>
    private IEnumerable<string> CandidateFiles(string name)
    {
        var own = PathOf(name);
        if (!Directory.Exists(Folder))
        {
            yield break;
        }

        // Order reads all the paths before giving out the first, so DeleteAsync can delete while
        // it loops.
        foreach (var file in Directory.EnumerateFiles(Folder, name + "*" + Extension).Order(StringComparer.Ordinal))
        {
            var fileName = Path.GetFileName(file);
            // The character right after the name decides. For "save", "save (1).cloudsave" has a
            // space there and passes, while "saves.cloudsave" has a letter and does not.
            if (file == own || (fileName.Length > name.Length && !char.IsLetterOrDigit(fileName[name.Length])))
            {
                yield return file;
            }
        }
    }

    private CloudSavedGame? Read(string file)
    {
        try
        {
            // Base64 turns three bytes into four characters, so a record near the limit takes up
            // more than the limit on disk; doubling it leaves room for that and the other fields.
            var bytes = SafeFileRead.ReadAllBytes(file, SafeFileRead.RecordLimit * 2);
            var json = JsonNode.Parse(bytes)?.AsObject() ?? throw new JsonException("not an object");
            // Name, time and data are required, and a missing one counts as damage; only the
            // description may be absent. A value of the wrong JSON type throws
            // InvalidOperationException, which is caught below with the rest.
            var name = (string?)json["name"] ?? throw new JsonException("no name");
            var description = (string?)json["description"] ?? "";
            var savedAt = DateTimeOffset.Parse((string?)json["savedAt"] ?? throw new JsonException("no time of saving"), System.Globalization.CultureInfo.InvariantCulture);
            var data = Convert.FromBase64String((string?)json["data"] ?? throw new JsonException("no data"));
            return new CloudSavedGame(name, description, savedAt, data);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Files are read again on each call, so this check keeps one bad file from filling the
            // log.
            if (!damaged.Contains(file))
            {
                damaged.Add(file);
                logger.Warn("Cloud copy is damaged and skipped:", Path.GetFileName(file), e.Message);
            }

            return null;
        }
    }

    private HashSet<string> ReadAchievements()
    {
        var path = Path.Combine(Folder, AchievementsFile);
        var completed = new HashSet<string>(StringComparer.Ordinal);
        if (!File.Exists(path))
        {
            return completed;
        }

        try
        {
            var json = JsonNode.Parse(SafeFileRead.ReadAllBytes(path, SafeFileRead.SettingsLimit))?["completed"]?.AsArray();
            // A missing list counts as empty, and null or empty ids are skipped. An entry that is
            // not a string ends the loop, but ids already added are kept: "a", 5, "b" yields just
            // "a".
            foreach (var id in json ?? [])
            {
                if ((string?)id is { Length: > 0 } text)
                {
                    completed.Add(text);
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException)
        {
            logger.Warn("Cloud achievements are damaged and skipped:", e.Message);
        }

        return completed;
    }
}

/*
 * Exercises the clip cache in memory and on disk: a single creation under concurrent requests,
 * reuse of a stored file, recovery from a damaged or unwritable store, and removal of other
 * versions' folders. Tests that touch the disk work below a TempFolder of their own, and a second
 * cache over the same folder plays the part of a later start. Tone supplies a cheap clip of known
 * length for the tests that need no real sound.
 */
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.Content.Tests.Audio;

public class AudioCacheTests
{
    [Fact]
    public void ManyCallersAtOnceGetOneClipMadeOnce()
    {
        var cache = new AudioCache();
        int made = 0;
        var clips = new GeneratedClip[16];
        Parallel.For(0, clips.Length, i => clips[i] = cache.GetOrCreate("tone", false, () =>
        {
            // Interlocked, because a plain increment from several threads could lose a count and
            // hide a second creation.
            Interlocked.Increment(ref made);
            // Holds the first creation open for 20 ms so that other callers can arrive while it is
            // unfinished; an instant factory could be done before the next one asks.
            Thread.Sleep(20);
            return Tone("tone");
        }));

        Assert.Equal(1, made);
        Assert.All(clips, clip => Assert.Same(clips[0], clip));
        Assert.True(cache.IsLoaded("tone"));
        Assert.True(cache.Release("tone"));
        Assert.False(cache.IsLoaded("tone"));
    }

    [Fact]
    public void ALaterStartReadsTheDiskCopyInsteadOfMakingItAgain()
    {
        using var data = new TempFolder();
        string folder = AudioCache.FolderIn(data.Path);
        Assert.EndsWith(Path.Combine("cache", "audio", $"v{AudioCache.Version}"), folder);

        var first = new SoundLibrary(new AudioCache(folder));
        var made = first.Get("door.creak");
        Assert.True(File.Exists(Path.Combine(folder, "door.creak.wav")));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));

        // The new cache starts with nothing in memory, so the clip is either read from the file or
        // made again, and the two counters below tell which.
        var second = new SoundLibrary(new AudioCache(folder));
        var read = second.Get("door.creak");

        Assert.Equal(0, second.Cache.Generated);
        Assert.Equal(1, second.Cache.LoadedFromDisk);
        Assert.Equal(made.FrameCount, read.FrameCount);
        for (int i = 0; i < made.Samples.Length; i++)
        {
            // The tolerance of 1/32768, about 0.00003, is one step of 16-bit audio and absorbs the
            // rounding of the trip through the file.
            Assert.Equal(made.Samples[i], read.Samples[i], 1f / 32768);
        }
    }

    [Fact]
    public void ADamagedDiskCopyIsReportedMadeAgainAndRewritten()
    {
        using var data = new TempFolder();
        string folder = AudioCache.FolderIn(data.Path);
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, "tone.wav");
        File.WriteAllText(file, "not audio at all");
        var lines = new List<string>();

        var clip = new AudioCache(folder, lines.Add).GetOrCreate("tone", false, () => Tone("tone"));

        Assert.Equal(441, clip.FrameCount);
        var line = Assert.Single(lines);
        Assert.Contains("tone.wav", line);
        Assert.Contains("damaged", line);
        // The returned clip could have come from memory alone, so the file itself is decoded to
        // prove it was rewritten.
        Assert.True(WavFormat.TryDecode(File.ReadAllBytes(file), "tone", false, out _, out var fault), fault);
    }

    [Fact]
    public void AnUnwritableFolderLeavesTheClipInMemory()
    {
        using var data = new TempFolder();
        // A path below a regular file cannot be created by any user, whereas permissions might not
        // stop an administrator.
        string blocker = Path.Combine(data.Path, "blocker");
        File.WriteAllText(blocker, "a file where the cache folder should be");
        var lines = new List<string>();
        var cache = new AudioCache(Path.Combine(blocker, "v1"), lines.Add);

        var clip = cache.GetOrCreate("tone", false, () => Tone("tone"));

        Assert.Equal(441, clip.FrameCount);
        Assert.Contains("stays in memory only", Assert.Single(lines));
        Assert.Throws<ArgumentException>(() => cache.GetOrCreate("../escape", false, () => Tone("escape")));
    }

    [Fact]
    public void OldRecipeVersionsAreClearedAndTheCurrentOneKept()
    {
        using var data = new TempFolder();
        string root = Path.Combine(data.Path, "cache", "audio");
        foreach (var folder in new[] { "v0", $"v{AudioCache.Version + 1}", $"v{AudioCache.Version}", "voices" })
        {
            Directory.CreateDirectory(Path.Combine(root, folder));
            File.WriteAllText(Path.Combine(root, folder, "x.wav"), "x");
        }

        // The two removed are v0 and the version one above the current, so a newer number is stale
        // too; "voices" starts with a v but stays.
        Assert.Equal(2, AudioCache.RemoveStaleVersions(data.Path));

        Assert.Equal(new[] { $"v{AudioCache.Version}", "voices" }, Directory.GetDirectories(root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(0, AudioCache.RemoveStaleVersions(Path.Combine(data.Path, "elsewhere")));
    }

    private static GeneratedClip Tone(string name)
    {
        // 441 frames at 44100 a second last 10 ms, which holds 4.4 cycles of the 440 Hz tone.
        var samples = new float[441];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / 44100f);
        }

        return new GeneratedClip(name, 44100, 1, samples, loops: false);
    }
}

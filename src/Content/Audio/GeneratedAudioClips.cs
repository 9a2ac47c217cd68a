using System.Collections.Concurrent;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Audio;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// The game's own sounds and music as engine clips, made once per process. Without a sound card
/// (headless runs) music tracks stand in as silent clips of the very same length: playback keeps the
/// same time and end, and nobody waits seconds for music no one hears.
/// </summary>
public sealed class GeneratedAudioClips : IAudioClips
{
    private const int SilentRate = 1000;

    private static GeneratedAudioClips? shared;

    private int prefetching;

    private readonly ConcurrentDictionary<string, AudioClip> sounds = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, AudioClip> music = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, AudioClip> silentMusic = new(StringComparer.Ordinal);
    private readonly Lazy<SoundLibrary> soundLibrary;
    private readonly Lazy<MusicLibrary> musicLibrary;

    public GeneratedAudioClips(Func<AudioCache> cache)
    {
        ArgumentNullException.ThrowIfNull(cache);
        soundLibrary = new Lazy<SoundLibrary>(() => new SoundLibrary(cache()));
        musicLibrary = new Lazy<MusicLibrary>(() => new MusicLibrary(cache()));
    }

    /// <summary>One set for the whole process, cached on disk in the data folder (or in <see cref="SharedCacheFolder"/>).</summary>
    public static GeneratedAudioClips Shared => shared ??= new GeneratedAudioClips(() => new AudioCache(SharedCacheFolder ?? AudioCache.FolderIn(AppDataFolder.Path)));

    /// <summary>
    /// Where the shared set keeps its files instead of the data folder's cache, when set before the first clip
    /// is made: a process whose data folders come and go (the test drivers) keeps one cache for all of them.
    /// </summary>
    public static string? SharedCacheFolder { get; set; }

    public IReadOnlyList<string> SoundNames => SoundLibrary.Names;

    public AudioClip? Sound(string name)
    {
        if (string.IsNullOrEmpty(name) || !SoundLibrary.Contains(name))
        {
            return null;
        }

        // Looked up first so a sound already made costs no closure: monsters make sounds all the time.
        return sounds.TryGetValue(name, out var made) ? made : sounds.GetOrAdd(name, key => ToClip(soundLibrary.Value.Get(key)));
    }

    public AudioClip? Music(string name)
    {
        if (string.IsNullOrEmpty(name) || !MusicLibrary.Contains(name))
        {
            return null;
        }

        if (EngineContext.Current?.Audio.Output is NullAudioOutput)
        {
            return silentMusic.GetOrAdd(name, key => new AudioClip(key, new float[(int)Math.Round(MusicLibrary.LengthOf(key) * SilentRate)], 1, SilentRate));
        }

        return music.GetOrAdd(name, key => ToClip(musicLibrary.Value.Get(key)));
    }

    /// <summary>
    /// Makes (or reads from the disk cache) every track on a worker thread, in the order given, so a
    /// scene's music is ready when the scene asks for it instead of holding the frame while it is made.
    /// Only the first call starts the work.
    /// </summary>
    public Task PrefetchMusic(IEnumerable<string> names, Action<string>? log = null)
    {
        ArgumentNullException.ThrowIfNull(names);
        if (Interlocked.Exchange(ref prefetching, 1) == 1)
        {
            return Task.CompletedTask;
        }

        var order = names.Where(MusicLibrary.Contains).Distinct(StringComparer.Ordinal).ToList();
        return Task.Run(() =>
        {
            foreach (var name in order)
            {
                try
                {
                    musicLibrary.Value.Get(name);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
                {
                    log?.Invoke("GeneratedAudioClips: could not prepare '" + name + "': " + e.Message);
                }
            }
        });
    }

    private static AudioClip ToClip(GeneratedClip clip) => new(clip.Name, clip.Samples.ToArray(), clip.Channels, clip.SampleRate);
}

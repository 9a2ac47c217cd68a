using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Cutscenes;

namespace Vennarok.Skelvane.Audio;

/// <summary>
/// The named sounds of the loaded location's cutscenes, made before they are heard. A sound is made the
/// first time it is asked for, which takes a frame's worth of time and more for a long one; the loading
/// screen makes them a frame at a time instead, so a cutscene's first scream does not stall its frame.
/// </summary>
public sealed class SoundsAhead
{
    private readonly AudioManager audio;
    private readonly Queue<string> left = new();

    private SoundsAhead(AudioManager audio, IEnumerable<string> clips)
    {
        this.audio = audio;
        foreach (var clip in clips)
        {
            left.Enqueue(clip);
        }
    }

    public int Left => left.Count;

    /// <summary>The sounds named by the cutscenes and timelines loaded now, each once, in the order they appear.</summary>
    public static SoundsAhead OfLoadedCutscenes(AudioManager audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var clips = new List<string>();
        foreach (var cutscene in SceneObject.FindAll<Cutscene>(includeInactive: true))
        {
            Add(cutscene.timeline, seen, clips);
        }

        foreach (var player in SceneObject.FindAll<TimelinePlayer>(includeInactive: true))
        {
            Add(player.Timeline, seen, clips);
        }

        return new SoundsAhead(audio, clips);
    }

    /// <summary>Makes the next sound; false when none was left.</summary>
    public bool MakeNext()
    {
        if (!left.TryDequeue(out var clip))
        {
            return false;
        }

        audio.Prepare(clip);
        return true;
    }

    public void MakeRest()
    {
        while (MakeNext())
        {
        }
    }

    private static void Add(Timeline? timeline, HashSet<string> seen, List<string> clips)
    {
        if (timeline is null)
        {
            return;
        }

        foreach (var track in timeline.Tracks)
        {
            if (track is not AudioTrack sounds)
            {
                continue;
            }

            foreach (var cue in sounds.Cues)
            {
                if (cue.ClipId is { } clip && seen.Add(clip))
                {
                    clips.Add(clip);
                }
            }
        }
    }
}

using System.Diagnostics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Cutscenes;

namespace Vennarok.Skelvane.Audio;

/// <summary>
/// Sounds made before they are heard. A sound is made the first time it is asked for, which takes a frame's
/// worth of time and more for a long one; the loading screen makes them a frame at a time instead: first the
/// named sounds of the loaded location's cutscenes (all of them before the screen goes), then, while its
/// time lasts, every other sound of the game (the goal panel's chime, a locked door, footsteps), so their
/// first playing does not stall a frame of play either. What is made stays made for the whole run.
/// </summary>
public sealed class SoundsAhead
{
    private readonly AudioManager audio;
    /// <summary>Time a frame of the loading screen may spend on sounds beyond the first it makes.</summary>
    public const double BudgetMs = 4.0;

    private readonly Queue<string> left = new();
    private readonly Queue<string> others = new();

    private SoundsAhead(AudioManager audio, IEnumerable<string> clips)
    {
        this.audio = audio;
        foreach (var clip in clips)
        {
            left.Enqueue(clip);
        }

        foreach (var clip in audio.clips?.SoundNames ?? [])
        {
            others.Enqueue(clip);
        }
    }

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

    /// <summary>Makes the next cutscene sound; false when none was left.</summary>
    public bool MakeNext()
    {
        if (!left.TryDequeue(out var clip))
        {
            return false;
        }

        audio.Prepare(clip);
        return true;
    }

    /// <summary>
    /// A frame's share: the next cutscene sound, or else other sounds until <see cref="BudgetMs"/> is spent
    /// (one made already costs a look-up). False when nothing was left.
    /// </summary>
    public bool MakeFrameShare()
    {
        if (MakeNext())
        {
            return true;
        }

        var started = Stopwatch.GetTimestamp();
        var any = false;
        while (others.TryDequeue(out var clip))
        {
            audio.Prepare(clip);
            any = true;
            if (Stopwatch.GetElapsedTime(started).TotalMilliseconds >= BudgetMs)
            {
                break;
            }
        }

        return any;
    }

    /// <summary>Makes the cutscene sounds still left (the others wait for a later loading screen or their first use).</summary>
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

namespace Vennarok.Engine.Timeline;

/// <summary>
/// Starts sounds as the playback passes them. A jump (the skip of a cutscene) or the end of the
/// playback stops every named clip that is still sounding; nothing starts on a jump.
/// </summary>
public sealed class AudioTrack : TimelineTrack
{
    private readonly List<AudioCue> cues = new();
    private readonly List<bool> sounding = new();
    private readonly ITimelineAudio? audio;
    private double end;

    /// <summary>A track of callbacks only, or of named clips when <paramref name="audio"/> is given.</summary>
    public AudioTrack(string name, ITimelineAudio? audio = null)
        : base(name)
    {
        this.audio = audio;
    }

    public IReadOnlyList<AudioCue> Cues => cues;

    public override double End => end;

    /// <summary>Plays <paramref name="clipId"/> at <paramref name="time"/>.</summary>
    public AudioTrack Play(double time, string clipId, float volume = 1f, double length = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(clipId);
        if (audio is null)
        {
            throw new InvalidOperationException($"audio track '{Name}' was made without an audio player, so it cannot play clip '{clipId}'");
        }

        return Insert(new AudioCue(time, clipId, volume, Math.Max(0, length), null));
    }

    /// <summary>Calls <paramref name="playSound"/> at <paramref name="time"/> (for sounds the game starts itself).</summary>
    public AudioTrack Play(double time, Action playSound)
    {
        ArgumentNullException.ThrowIfNull(playSound);
        return Insert(new AudioCue(time, null, 1f, 0, playSound));
    }

    public override void PlayThrough(double from, double to, bool includeFrom)
    {
        for (int i = 0; i < cues.Count; i++)
        {
            var cue = cues[i];
            if (sounding[i] && cue.Length > 0 && to >= cue.Time + cue.Length)
            {
                sounding[i] = false;
            }

            if (!Crossed(cue.Time, from, to, includeFrom))
            {
                continue;
            }

            if (cue.Callback is not null)
            {
                cue.Callback();
            }
            else
            {
                audio!.Play(cue.ClipId!, cue.Volume);
                sounding[i] = cue.Length <= 0 || to < cue.Time + cue.Length;
            }
        }
    }

    public override void Jumped(double time) => Silence();

    public override void Stopped() => Silence();

    private void Silence()
    {
        for (int i = 0; i < cues.Count; i++)
        {
            if (sounding[i])
            {
                sounding[i] = false;
                audio!.Stop(cues[i].ClipId!);
            }
        }
    }

    private AudioTrack Insert(AudioCue cue)
    {
        if (!double.IsFinite(cue.Time) || cue.Time < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(cue), cue.Time, "a sound's time must be a finite number of seconds of at least 0");
        }

        int index = cues.Count;
        while (index > 0 && cues[index - 1].Time > cue.Time)
        {
            index--;
        }

        cues.Insert(index, cue);
        sounding.Insert(index, false);
        end = Math.Max(end, cue.Time + cue.Length);
        return this;
    }
}

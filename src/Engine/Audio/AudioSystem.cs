/*
 * Keeps the clock and state of each registered voice and mirrors them to an IAudioOutput, which
 * takes orders but is never asked how far a sound has got. Voices join through Add or PlayOneShot,
 * and their own Play, Stop, Pause and UnPause call back into the internal methods at the end of
 * this class. Update moves the clocks, loops or ends clips, and sends gain and pan. A voice's own
 * pause and the listener's are tracked separately, and its clock runs only when neither holds it.
 */
using System.Numerics;

namespace Vennarok.Engine.Audio;

/// <summary>
/// The audio of one engine: its voices, the listener, the mixer and the output. Stepped once per frame with
/// real time, so pausing the game (time scale 0) does not stop sounds; the listener pause does.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly List<AudioVoice> voices = new();
    /// <summary>
    /// One-shots that finish inside Update's loop wait here, since removing them from the voice
    /// list during the foreach would throw.
    /// </summary>
    private readonly List<AudioVoice> ended = new();
    private readonly Stack<AudioVoice> oneShotPool = new();
    private bool listenerPaused;

    public AudioSystem(IAudioOutput? output = null) => Output = output ?? new NullAudioOutput();

    public IAudioOutput Output { get; private set; }
    public AudioMixer Mixer { get; } = new();
    public IReadOnlyList<AudioVoice> Voices => voices;
    public Vector3 ListenerPosition { get; set; }
    public Quaternion ListenerRotation { get; set; } = Quaternion.Identity;

    /// <summary>0..1 over everything, after the mixer.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>The pause menu's switch: every voice without <see cref="AudioVoice.IgnoreListenerPause"/> holds still.</summary>
    public bool ListenerPaused
    {
        get => listenerPaused;
        set
        {
            if (listenerPaused == value)
            {
                return;
            }
            listenerPaused = value;
            foreach (var v in voices)
            {
                // Voices paused on their own are skipped: the output already holds them, and they
                // must stay held when the listener resumes.
                if (v.IsPlaying && !v.IsPaused && !v.IgnoreListenerPause)
                {
                    if (value)
                    {
                        Output.Pause(v);
                    }
                    else
                    {
                        Output.Resume(v);
                    }
                }
            }
        }
    }

    /// <summary>Swaps the output (the window host opens the sound card after start-up); playing voices restart on the new one.</summary>
    public void SetOutput(IAudioOutput output)
    {
        foreach (var v in voices)
        {
            if (v.IsPlaying)
            {
                Output.Stop(v);
            }
        }
        Output = output;
        foreach (var v in voices)
        {
            // Voice clocks are left as they are, so a swap does not move the time at which a clip
            // ends.
            if (v.IsPlaying)
            {
                output.Start(v);
            }
        }
    }

    public void Add(AudioVoice voice)
    {
        if (voice.Owner == this)
        {
            return;
        }
        // A voice belongs to one system at a time; leaving the old one stops and rewinds it.
        voice.Owner?.Remove(voice);
        voice.Owner = this;
        voices.Add(voice);
    }

    public void Remove(AudioVoice voice)
    {
        if (voice.Owner != this)
        {
            return;
        }
        StopVoice(voice);
        voices.Remove(voice);
        voice.Owner = null;
    }

    /// <summary>A sound that plays once and frees itself; 3D when a position is given.</summary>
    public AudioVoice PlayOneShot(AudioClip clip, float volume = 1f, AudioMixerGroup? group = null, Vector3? position = null)
    {
        // The caller can rely on the returned voice only until the sound ends; after that it goes
        // back to the pool and may carry another clip.
        var v = oneShotPool.Count > 0 ? oneShotPool.Pop() : new AudioVoice();
        v.Clip = clip;
        v.Volume = volume;
        v.Pitch = 1f;
        v.Loop = false;
        v.OutputGroup = group;
        v.SpatialBlend = position.HasValue ? 1f : 0f;
        v.Position = position ?? Vector3.Zero;
        v.IgnoreListenerPause = false;
        v.OneShot = true;
        // Add must come before Play, which throws for a voice without an owner.
        Add(v);
        v.Play();
        return v;
    }

    /// <summary>Advances every playing voice by <paramref name="realDeltaSeconds"/> and updates the output's levels.</summary>
    public void Update(double realDeltaSeconds)
    {
        var right = Vector3.Transform(Vector3.UnitX, ListenerRotation);
        foreach (var v in voices)
        {
            if (!v.IsPlaying || v.Clip is null)
            {
                continue;
            }
            bool held = v.IsPaused || (listenerPaused && !v.IgnoreListenerPause);
            if (!held)
            {
                // Pitch 2 gets through a 3 second clip in 1.5 seconds. A negative pitch counts as
                // 0, so the clock stands still.
                v.Time += realDeltaSeconds * Math.Max(0f, v.Pitch);
                double length = v.Clip.Length;
                if (v.Time >= length)
                {
                    if (v.Loop && length > 0)
                    {
                        // The remainder keeps the overshoot: a 2 second clip at 2.03 goes on from
                        // 0.03, so loops do not drift. A zero-length clip ends instead, as a
                        // remainder by 0 is not a number.
                        v.Time %= length;
                        Output.Stop(v);
                        Output.Start(v);
                    }
                    else
                    {
                        v.Time = length;
                        v.IsPlaying = false;
                        Output.Stop(v);
                        if (v.OneShot)
                        {
                            ended.Add(v);
                        }
                        continue;
                    }
                }
            }
            // Held voices get here too, so level changes made during a pause still reach the
            // output.
            var (gain, pan) = Level(v, right);
            Output.Apply(v, gain, pan, v.Pitch);
        }
        // These voices were stopped when they ended, so they skip Remove. Clearing the clip keeps
        // the pool from holding on to its samples.
        foreach (var v in ended)
        {
            voices.Remove(v);
            v.Owner = null;
            v.OneShot = false;
            v.Clip = null;
            oneShotPool.Push(v);
        }
        ended.Clear();
    }

    /// <summary>Gain after volume, mixer and distance, and the left/right pan of a voice.</summary>
    public (float Gain, float Pan) Level(AudioVoice v, Vector3 listenerRight)
    {
        if (v.Mute)
        {
            return (0f, 0f);
        }
        // A voice without a group goes through Master, so the master level still applies to it.
        float gain = v.Volume * MasterVolume * (v.OutputGroup ?? Mixer.Master).EffectiveGain;
        float blend = Math.Clamp(v.SpatialBlend, 0f, 1f);
        float pan = 0f;
        if (blend > 0f)
        {
            var toVoice = v.Position - ListenerPosition;
            float distance = toVoice.Length();
            float attenuation = Attenuation(v, distance);
            // Mixes the flat and the distance-faded level: blend 0.5 with attenuation 0.2 gives
            // 0.5 + 0.1 = 0.6.
            gain *= 1f - blend + blend * attenuation;
            // A voice on top of the listener has no direction, so it stays centred and the
            // division by zero is avoided.
            if (distance > 0.001f)
            {
                pan = Vector3.Dot(toVoice / distance, listenerRight) * blend;
            }
        }
        return (Math.Clamp(gain, 0f, 1f), Math.Clamp(pan, -1f, 1f));
    }

    public static float Attenuation(AudioVoice v, float distance)
    {
        // The limits keep min above 0 and max no lower than min. With 1 and 30, linear gives 0.5
        // at 15.5; logarithmic gives 0.25 at 4 and stops falling at 30, so it never reaches
        // silence.
        float min = MathF.Max(0.01f, v.MinDistance);
        float max = MathF.Max(min, v.MaxDistance);
        if (distance <= min)
        {
            return 1f;
        }
        return v.Rolloff switch
        {
            AudioRolloff.Linear => Math.Clamp(1f - (distance - min) / MathF.Max(0.001f, max - min), 0f, 1f),
            _ => min / MathF.Min(distance, max),
        };
    }

    public void Dispose()
    {
        foreach (var v in voices)
        {
            if (v.IsPlaying)
            {
                Output.Stop(v);
            }
        }
        Output.Dispose();
    }

    internal void StartVoice(AudioVoice v)
    {
        if (v.IsPlaying)
        {
            Output.Stop(v);
        }
        v.Time = 0;
        v.IsPlaying = true;
        v.IsPaused = false;
        Output.Start(v);
        // A voice started during the listener pause waits at time 0 until the listener resumes.
        if (listenerPaused && !v.IgnoreListenerPause)
        {
            Output.Pause(v);
        }
    }

    internal void StopVoice(AudioVoice v)
    {
        if (v.IsPlaying)
        {
            Output.Stop(v);
        }
        v.IsPlaying = false;
        v.IsPaused = false;
        v.Time = 0;
    }

    internal void PauseVoice(AudioVoice v)
    {
        if (v.IsPlaying && !v.IsPaused)
        {
            v.IsPaused = true;
            Output.Pause(v);
        }
    }

    internal void ResumeVoice(AudioVoice v)
    {
        if (v.IsPlaying && v.IsPaused)
        {
            v.IsPaused = false;
            // Under a listener pause only the voice's own flag is cleared; the ListenerPaused
            // setter resumes the output later.
            if (!listenerPaused || v.IgnoreListenerPause)
            {
                Output.Resume(v);
            }
        }
    }
}

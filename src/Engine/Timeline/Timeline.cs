using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Timeline;

/// <summary>
/// A scripted sequence written in code: a set of tracks that a <see cref="TimelinePlayer"/> plays
/// in game time. Its length is <see cref="Length"/> when set, otherwise the end of its longest track.
/// </summary>
public sealed class Timeline
{
    private readonly List<TimelineTrack> tracks = new();

    public Timeline(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>A fixed length in seconds (for a timeline that holds its last pose a while); 0 = the end of the longest track.</summary>
    public double Length { get; set; }

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    public double Duration
    {
        get
        {
            if (Length > 0)
            {
                return Length;
            }

            double end = 0;
            for (int i = 0; i < tracks.Count; i++)
            {
                end = Math.Max(end, tracks[i].End);
            }

            return end;
        }
    }

    public T Add<T>(T track)
        where T : TimelineTrack
    {
        ArgumentNullException.ThrowIfNull(track);
        tracks.Add(track);
        return track;
    }

    public TransformTrack Animate(Transform target, bool worldSpace = false) =>
        Add(new TransformTrack(target.SceneObject.Name, target, worldSpace));

    public ActivationTrack Activation(SceneObject target) => Add(new ActivationTrack(target.Name + " active", target));

    public CameraTrack Camera(Transform rig) => Add(new CameraTrack("Camera", rig));

    public CaptionTrack Captions() => Add(new CaptionTrack());

    public SignalTrack Signals() => Add(new SignalTrack());

    public AudioTrack Audio(ITimelineAudio? audio = null) => Add(new AudioTrack("Audio", audio));
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Timeline;

/// <summary>
/// The camera work of a timeline: cuts jump the camera rig to a shot and name the camera that
/// should be live; moves glide the rig between poses. The renderer (or the game) reads
/// <see cref="ActiveCamera"/> or listens to <see cref="ActiveCameraChanged"/>.
/// </summary>
public sealed class CameraTrack : TimelineTrack
{
    private readonly TransformTrack rig;
    private readonly List<(double Time, string Camera)> cuts = new();
    private double end;

    public CameraTrack(string name, Transform rig)
        : base(name)
    {
        this.rig = new TransformTrack(name + " rig", rig, worldSpace: true);
    }

    /// <summary>The transform the track drives.</summary>
    public Transform Rig => rig.Target;

    /// <summary>The camera named by the last cut at or before the evaluated time; null before the first cut.</summary>
    public string? ActiveCamera { get; private set; }

    /// <summary>Raised with the new camera name whenever evaluation changes <see cref="ActiveCamera"/>.</summary>
    public event Action<string?>? ActiveCameraChanged;

    public override double End => Math.Max(end, rig.End);

    /// <summary>At <paramref name="time"/> the rig jumps to the pose and <paramref name="camera"/> goes live.</summary>
    public CameraTrack Cut(double time, string camera, Vector3 position, Quaternion rotation)
    {
        ArgumentException.ThrowIfNullOrEmpty(camera);
        rig.Pose(time, position, rotation, Easing.Step);
        int index = cuts.Count;
        while (index > 0 && cuts[index - 1].Time > time)
        {
            index--;
        }

        cuts.Insert(index, (time, camera));
        end = Math.Max(end, time);
        return this;
    }

    /// <summary>The rig glides from its previous key to this pose, arriving at <paramref name="time"/>.</summary>
    public CameraTrack MoveTo(double time, Vector3 position, Quaternion rotation, Easing easing = Easing.EaseInOut)
    {
        rig.Pose(time, position, rotation, easing);
        return this;
    }

    /// <summary>The camera named at <paramref name="time"/>.</summary>
    public string? CameraAt(double time)
    {
        string? camera = null;
        for (int i = 0; i < cuts.Count && cuts[i].Time <= time; i++)
        {
            camera = cuts[i].Camera;
        }

        return camera;
    }

    public override void Evaluate(double time)
    {
        rig.Evaluate(time);
        SetActive(CameraAt(time));
    }

    public override void Stopped() => SetActive(null);

    private void SetActive(string? camera)
    {
        if (string.Equals(ActiveCamera, camera, StringComparison.Ordinal))
        {
            return;
        }

        ActiveCamera = camera;
        ActiveCameraChanged?.Invoke(camera);
    }
}

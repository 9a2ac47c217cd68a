using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Objects.Triggers.Sound;

/// <summary>
/// Makes what its object plays audible to enemies: while a sound plays it sends out a sphere that grows
/// from nothing to <see cref="maxRadius"/> in 0.3 s and then vanishes, so a sound that goes on pulses.
/// The sphere is a child on the layer ray casts ignore, kept and reused rather than made anew each pulse.
/// </summary>
public class SoundWave : Component
{
    public const float GrowTime = 0.3f;
    public const string SphereName = "SoundTrigger";

    public float maxRadius = 10f;

    private AudioSource? source;
    private SceneObject? sphere;
    private SphereCollider? sphereCollider;
    private float elapsed;
    private float targetRadius;

    public bool IsBusy { get; private set; }

    /// <summary>The sphere of the pulse under way, or none.</summary>
    public SphereCollider? Sphere => IsBusy ? sphereCollider : null;

    protected AudioSource? Source => source is { IsDestroyed: false } ? source : source = SceneObject.GetComponent<AudioSource>();

    protected override void Update()
    {
        if (IsBusy)
        {
            Grow();
        }
        else
        {
            TryStartPulse();
        }
    }

    /// <summary>Starts a pulse when the object makes a sound; an emitter of its own kind decides the size.</summary>
    protected virtual void TryStartPulse()
    {
        if (Source is { IsPlaying: true })
        {
            CreateSoundSphere(maxRadius);
        }
    }

    public void CreateSoundSphere(float radius)
    {
        if (IsBusy)
        {
            return;
        }

        IsBusy = true;
        elapsed = 0f;
        targetRadius = radius;
        if (sphere is null || sphere.IsDestroyed)
        {
            sphere = new SceneObject(SphereName, Transform) { Layer = PhysicsLayers.IgnoreRaycast };
            sphere.AddComponent<SoundTrigger>();
            sphereCollider = sphere.AddComponent<SphereCollider>();
            sphereCollider.IsTrigger = true;
        }

        sphere.Transform.LocalPosition = Vector3.Zero;
        sphereCollider!.Radius = 0f;
        sphere.SetActive(true);
    }

    private void Grow()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= GrowTime)
        {
            EndPulse();
            return;
        }

        sphereCollider!.Radius = elapsed * targetRadius / GrowTime;
    }

    private void EndPulse()
    {
        sphere?.SetActive(false);
        IsBusy = false;
    }

    protected override void OnDisable()
    {
        if (sphere is { IsDestroyed: false })
        {
            sphere.SetActive(false);
        }

        IsBusy = false;
    }
}

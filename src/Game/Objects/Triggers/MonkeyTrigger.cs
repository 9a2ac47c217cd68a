using System.Collections;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Objects.Triggers;

/// <summary>
/// The toy monkey that starts clapping its cymbals when the player comes near. It plays for
/// <see cref="activeTime"/> seconds, or until its room is switched off, and can be set off again after.
/// </summary>
public sealed class MonkeyTrigger : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    public TimelinePlayer? monkeyAnimator;
    public AudioSource? monkeyAudio;
    public float activeTime = 5f;
    public bool isStarted;

    public void OnTriggerEnter(Collider other)
    {
        if (isStarted || !other.SceneObject.CompareTag(PlayerTag))
        {
            return;
        }

        isStarted = true;
        StartRoutine(Play());
    }

    // The routine ends with the volume; the toy must not go on clapping without it.
    protected override void OnDisable()
    {
        if (isStarted)
        {
            StopToy();
        }
    }

    private IEnumerator Play()
    {
        if (monkeyAnimator is not null)
        {
            monkeyAnimator.Enabled = true;
            monkeyAnimator.Stop();
            if (monkeyAnimator.IsActiveAndEnabled && monkeyAnimator.Timeline is not null)
            {
                monkeyAnimator.Play();
            }
        }

        monkeyAudio?.Play();
        var elapsed = 0f;
        while (AnimationShown() && elapsed < activeTime)
        {
            elapsed += Time.DeltaTime;
            yield return null;
        }

        StopToy();
    }

    private void StopToy()
    {
        if (monkeyAnimator is not null)
        {
            monkeyAnimator.Stop();
            monkeyAnimator.Enabled = false;
        }

        monkeyAudio?.Stop();
        isStarted = false;
    }

    private bool AnimationShown() => monkeyAnimator is null || monkeyAnimator.SceneObject.ActiveInHierarchy;
}

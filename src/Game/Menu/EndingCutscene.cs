using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The picture sequence of one ending: it plays when its object is activated and tells its listeners
/// when it has run its course. With a timeline it plays that (on the real clock, so a paused game cannot
/// hold the results back) and ends with it; without one it is a card held for <see cref="duration"/> real seconds.
/// </summary>
public sealed class EndingCutscene : Component
{
    public float duration = 6f;

    /// <summary>The ending's scene played as a timeline; null for a plain card.</summary>
    public TimelinePlayer? player;

    public Timeline? timeline;

    public event Action<EndingCutscene>? Stopped;

    public bool IsPlaying { get; private set; }

    protected override void OnEnable()
    {
        IsPlaying = true;
        if (player is not null && timeline is not null)
        {
            player.unscaledTime = true;
            player.Stopped += OnTimelineStopped;
            player.Play(timeline);
            return;
        }

        StartRoutine(Play());
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        if (player is not null)
        {
            player.Stopped -= OnTimelineStopped;
        }
    }

    // Switched off with its scene, the ending was not seen through: the results do not follow.
    private void OnTimelineStopped(TimelinePlayer stopped)
    {
        stopped.Stopped -= OnTimelineStopped;
        if (stopped.LastStopReason != TimelineStopReason.Disabled)
        {
            Finish();
        }
    }

    private IEnumerator Play()
    {
        yield return new WaitForSecondsRealtime(duration);
        Finish();
    }

    private void Finish()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        Stopped?.Invoke(this);
    }
}

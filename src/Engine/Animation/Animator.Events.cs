namespace Vennarok.Engine.Animation;

/// <summary>
/// The clip events the animator fires as its state's time passes them: each once per play, in time
/// order, however long the frame; an event at the very start fires on entering the state.
/// </summary>
public sealed partial class Animator
{
    // A frame after a long stall replays at most this many loops of a clip's events.
    private const int MaxLoopsPerStep = 4;

    private void FireEvents(AnimatorState state, float previous, float now, bool fresh)
    {
        var clip = state.Clip;
        if (clip is null || clip.Events.Count == 0 || now <= previous && !fresh)
        {
            return;
        }

        int serial = stateSerial;
        var events = clip.Events;
        double from = fresh ? -1e-6 : previous;
        if (!clip.Loop || clip.Length <= 0f)
        {
            double until = Math.Min(now, clip.Length);
            for (int i = 0; i < events.Count && serial == stateSerial; i++)
            {
                if (events[i].Time > from && events[i].Time <= until)
                {
                    Fire(events[i]);
                }
            }

            return;
        }

        double length = clip.Length;
        long firstLoop = (long)Math.Floor(from / length);
        long lastLoop = (long)Math.Floor(now / length);
        firstLoop = Math.Max(Math.Max(firstLoop, 0), lastLoop - (MaxLoopsPerStep - 1));
        for (long loop = firstLoop; loop <= lastLoop; loop++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                if (serial != stateSerial)
                {
                    return;
                }

                double at = (loop * length) + events[i].Time;
                if (at > from && at <= now)
                {
                    Fire(events[i]);
                }
            }
        }
    }

    private void Fire(in AnimationEvent animationEvent)
    {
        receivers!.Invoke(animationEvent);
        EventFired?.Invoke(this, animationEvent);
    }
}

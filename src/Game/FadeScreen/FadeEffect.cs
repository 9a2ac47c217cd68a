using System.Collections;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.FadeScreen;

/// <summary>
/// The one black screen of the game. A fade in goes to black, a fade out comes back from black; fades
/// count real time, so they run while the game is paused. Each fade is a routine its caller runs to its end;
/// a fade whose caller is stopped halfway (a cutscene unloaded with its level) lets go of the screen, so
/// the next fade is not kept waiting for one that will never end.
/// </summary>
public sealed class FadeEffect : Component
{
    private static readonly Logger logger = Logger.Create<FadeEffect>(false);

    public ScreenOverlay? blackScreen;
    public float blackStrong = 1f;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 0.5f;

    private FadeState state = FadeState.FadeCompleted;
    private FadeType type = FadeType.None;
    private int fadesStarted;

    public float Alpha => Screen.Alpha;

    public FadeType Type => type;

    private ScreenOverlay Screen => blackScreen ??= SceneObject.GetComponentInChildren<ScreenOverlay>(includeInactive: true)
        ?? SceneObject.AddComponent<ScreenOverlay>();

    public bool IsFadeProcessing() => state == FadeState.FadeProcessing;

    public bool IsBlackScreen() => Screen.Alpha > 0f;

    public IEnumerator FadeIn(float time)
    {
        logger.Log("FadeIn", state);
        if (state == FadeState.FadeProcessing)
        {
            if (type is FadeType.FadeIn or FadeType.FadeFull)
            {
                yield break;
            }

            while (state == FadeState.FadeProcessing)
            {
                yield return null;
            }
        }

        if (Screen.Alpha > 0f)
        {
            yield break;
        }

        var mine = Begin(FadeType.FadeIn);
        try
        {
            Screen.BlocksTouches = true;
            yield return StartFade(0f, blackStrong, time > 0 ? time : fadeInTime);
        }
        finally
        {
            End(mine);
        }
    }

    public IEnumerator FadeOut(float time)
    {
        logger.Log("FadeOut", state);
        if (state == FadeState.FadeProcessing)
        {
            if (type is FadeType.FadeOut or FadeType.FadeFull)
            {
                yield break;
            }

            while (state == FadeState.FadeProcessing)
            {
                yield return null;
            }
        }

        if (Screen.Alpha <= 0f)
        {
            yield break;
        }

        var mine = Begin(FadeType.FadeOut);
        try
        {
            Screen.BlocksTouches = false;
            yield return StartFade(blackStrong, 0f, time > 0 ? time : fadeOutTime);
        }
        finally
        {
            End(mine);
        }
    }

    public IEnumerator FadeFull(Action actionInside, float time)
    {
        ArgumentNullException.ThrowIfNull(actionInside);
        return FadeFull(RunAction(actionInside), time);
    }

    /// <summary>Fades to black, waits for a wait instruction (a delay, a routine, a scene load), fades back.</summary>
    public IEnumerator FadeFull(object waitInside, float time)
    {
        ArgumentNullException.ThrowIfNull(waitInside);
        return waitInside is IEnumerator inside ? FadeFull(inside, time) : FadeFull(Wait(waitInside), time);
    }

    /// <summary>Fades to black, waits for <paramref name="inside"/>, fades back.</summary>
    public IEnumerator FadeFull(IEnumerator inside, float time)
    {
        ArgumentNullException.ThrowIfNull(inside);
        logger.Log("FadeFull", state);
        if (state == FadeState.FadeProcessing)
        {
            yield return inside;
            yield break;
        }

        var mine = Begin(FadeType.FadeFull);
        try
        {
            Screen.BlocksTouches = true;
            yield return StartFade(0f, blackStrong, time > 0 ? time / 2 : fadeInTime);
            yield return inside;
            Screen.BlocksTouches = false;
            yield return StartFade(blackStrong, 0f, time > 0 ? time / 2 : fadeOutTime);
        }
        finally
        {
            End(mine);
        }
    }

    private int Begin(FadeType fadeType)
    {
        SetState(FadeState.FadeProcessing, fadeType);
        return ++fadesStarted;
    }

    // Run at the fade's end and when its caller gives it up; a later fade that has taken over is left alone.
    private void End(int fade)
    {
        if (fade != fadesStarted || state != FadeState.FadeProcessing)
        {
            return;
        }

        Screen.BlocksTouches = false;
        SetState(FadeState.FadeCompleted, FadeType.None);
    }

    private IEnumerator StartFade(float alphaStart, float alphaEnd, float time)
    {
        logger.Log("FadeStart", alphaStart, alphaEnd);
        var counter = 0f;
        while (counter < time)
        {
            counter += Time.UnscaledDeltaTime;
            Screen.Alpha = alphaStart + Math.Min(counter, time) * (alphaEnd - alphaStart) / time;
            yield return null;
        }

        Screen.Alpha = alphaEnd;
    }

    private void SetState(FadeState value, FadeType fadeType)
    {
        type = fadeType;
        if (state != value)
        {
            state = value;
            EventBus.Dispatch(new FadeStateChanged(value));
        }
    }

    private static IEnumerator Wait(object instruction)
    {
        yield return instruction;
    }

    private static IEnumerator RunAction(Action action)
    {
        action();
        yield break;
    }
}

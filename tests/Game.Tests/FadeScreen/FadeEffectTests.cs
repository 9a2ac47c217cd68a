/*
 * Drives FadeEffect on a headless host and checks its alpha, its type and the rectangles it
 * paints. NewFade builds the effect with its overlay, and RunToEnd starts a fade routine and steps
 * the host until it ends. Most cases start one fade while another is running, because the result
 * then depends on which is in progress: a fade waits, does nothing, or runs its action without
 * fading.
 */
using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.FadeScreen;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.FadeScreen;

public class FadeEffectTests
{
    [Fact]
    public void AFadeCountsRealTimeSoItRunsWhileTheGameIsPaused()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        var fade = NewFade();
        Time.TimeScale = 0;

        var frames = RunToEnd(host, fade, fade.FadeIn(0.5f));

        Assert.Equal(1f, fade.Alpha);
        // Half a second at 60 frames a second is 30 frames; the range leaves room for a frame of
        // rounding at either end. With the time scale at zero, a fade on scaled time would never
        // get there.
        Assert.InRange(frames, 29, 32);
        Assert.False(fade.IsFadeProcessing());
    }

    [Fact]
    public void AFadeInWaitsForARunningFadeOutAndIgnoresARunningFadeIn()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        var fade = NewFade();
        RunToEnd(host, fade, fade.FadeIn(0.2f));

        // Out is running: a fade in waits for it, then goes back to black.
        var routineOut = fade.StartRoutine(fade.FadeOut(0.5f));
        var routineIn = fade.StartRoutine(fade.FadeIn(0.5f));
        host.RunSeconds(0.4);
        // After 0.4 s of a 0.5 s fade out the alpha is still falling, and the type shows that the
        // waiting fade in has not taken over.
        Assert.True(fade.Alpha is > 0f and < 1f);
        Assert.Equal(FadeType.FadeOut, fade.Type);
        host.RunUntil(() => !routineIn.IsRunning, 5);
        Assert.False(routineOut.IsRunning);
        Assert.Equal(1f, fade.Alpha);

        // Already black: a fade in does nothing at all.
        var again = fade.StartRoutine(fade.FadeIn(0.5f));
        // No frame runs between the start and this check, so the routine must finish inside
        // StartRoutine itself.
        Assert.False(again.IsRunning);
    }

    [Fact]
    public void AFullFadeAroundADelayStaysBlackForTheDelayAndComesBack()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        var fade = NewFade();

        // The 1 s of fading is split into halves around the 1 s wait: black from 0.5 s to 1.5 s,
        // clear at 2 s. The checks at 0.6 s and 1.4 s fall just inside the black stretch, and the
        // end is expected between 1.95 s and 2.1 s.
        var full = fade.StartRoutine(fade.FadeFull(new Vennarok.Engine.Routines.WaitForSeconds(1f), 1f));
        host.RunSeconds(0.6);
        Assert.Equal(1f, fade.Alpha);
        host.RunSeconds(0.8);
        Assert.Equal(1f, fade.Alpha);
        Assert.Equal(FadeType.FadeFull, fade.Type);
        host.RunUntil(() => !full.IsRunning, 5);

        Assert.Equal(0f, fade.Alpha);
        Assert.InRange(host.Context.Clock.UnscaledTime, 1.95, 2.1);
    }

    [Fact]
    public void AFullFadeAskedForDuringAnotherFadeRunsItsActionAtOnceWithoutFading()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        var fade = NewFade();
        fade.StartRoutine(fade.FadeIn(1f));
        host.RunSeconds(0.3);
        var ran = 0;

        fade.StartRoutine(fade.FadeFull(() => ran++, 1f));

        // No frame has run since the request, so the action was called synchronously. The type
        // stays FadeIn, and the running fade still reaches full black afterwards.
        Assert.Equal(1, ran);
        Assert.Equal(FadeType.FadeIn, fade.Type);
        host.RunSeconds(1);
        Assert.Equal(1f, fade.Alpha);

        var full = fade.StartRoutine(fade.FadeOut(0.1f));
        host.RunUntil(() => !full.IsRunning, 5);
        var inside = fade.StartRoutine(fade.FadeFull(() => ran++, 1f));
        host.RunSeconds(0.45);
        // With no other fade running, the action waits for full black at 0.5 s; at 0.45 s the
        // count is therefore unchanged.
        Assert.Equal(1, ran);
        host.RunUntil(() => !inside.IsRunning, 5);
        Assert.Equal(2, ran);
        Assert.Equal(0f, fade.Alpha);
    }

    [Fact]
    public void TheBlackIsPaintedOverEveryCanvasHoweverHighItsOrder()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        // A HUD and a loading screen such as a location brings, created after the fade and sorted high.
        foreach (var (name, order) in new[] { ("Test HUD", 10), ("Test loading", 100) })
        {
            var canvas = Canvas.Create(name, order).RectTransform;
            RectTransform.Create(name + " panel", canvas).Stretch().SceneObject.AddComponent<Image>().Color = Color.White;
        }

        var fade = NewFade();
        RunToEnd(host, fade, fade.FadeIn(0.2f));
        host.RunFrames(1);

        var commands = host.Context.RenderWorld.Ui.Commands;
        // Two canvas panels and the fade make three rectangles. Commands are painted in list
        // order, so the last one lies on top.
        Assert.Equal(3, commands.Count(c => c.Kind == UiCommandKind.Rectangle));
        var last = commands[^1];
        Assert.Equal(UiCommandKind.Rectangle, last.Kind);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), last.Color);
        Assert.Equal(new UiRect(0, 0, host.Context.RenderWorld.Ui.ScreenWidth, host.Context.RenderWorld.Ui.ScreenHeight), last.Rect);

        RunToEnd(host, fade, fade.FadeOut(0.2f));
        host.RunFrames(1);
        Assert.DoesNotContain(host.Context.RenderWorld.Ui.Commands, c => c.Color == new Color(0f, 0f, 0f, 1f));
    }

    [Fact]
    public void AFadeWhoseCallerIsDestroyedHalfwayLeavesTheFadeFreeForTheNext()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        var fade = NewFade();
        // A cutscene of the level fades in; the level is unloaded under it halfway.
        var caller = new SceneObject("Cutscene").AddComponent<Probe>();
        // The routine belongs to the caller, not to the fade, so destroying the caller stops it
        // before its last step. The fade must still stop reporting itself as busy, or the next one
        // would wait for a fade that never ends.
        caller.StartRoutine(fade.FadeIn(1f));
        host.RunSeconds(0.5);
        Assert.True(fade.IsFadeProcessing());
        SceneObject.Destroy(caller.SceneObject);
        host.RunFrames(2);

        Assert.False(fade.IsFadeProcessing());
        // The level change's own fades run to their ends.
        RunToEnd(host, fade, fade.FadeIn(0.2f));
        RunToEnd(host, fade, fade.FadeOut(0.2f));
        Assert.Equal(0f, fade.Alpha);
        Assert.False(fade.IsFadeProcessing());
    }

    private sealed class Probe : Component
    {
    }

    private static FadeEffect NewFade()
    {
        var root = new SceneObject("Fade");
        var fade = root.AddComponent<FadeEffect>();
        // The overlay is assigned by hand before any fade starts, since the tests build the object
        // in code.
        fade.blackScreen = new SceneObject("BlackScreen", root.Transform).AddComponent<ScreenOverlay>();
        return fade;
    }

    /// <summary>
    /// Returns what RunUntil counted, which the paused-game test reads as a number of frames.
    /// </summary>
    private static int RunToEnd(HeadlessHost host, FadeEffect fade, IEnumerator steps)
    {
        var routine = fade.StartRoutine(steps);
        return host.RunUntil(() => !routine.IsRunning, 5);
    }
}

/*
 * Plays an EndingCutscene over a two-second timeline in a headless host and counts its Stopped
 * events while the object is switched off and on again.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Menu;

namespace Vennarok.Skelvane.Tests.Menu;

// An ending's scene ends the endings' wait exactly once, when it has played through, whatever the clock does.
public sealed class EndingCutsceneTests
{
    [Fact]
    public void ItPlaysOnTheRealClockEndsOnceAndSwitchedOffHalfwayItTellsNothing()
    {
        using var host = new HeadlessHost();
        var holder = new SceneObject("Ending Test");
        var player = holder.AddComponent<TimelinePlayer>();
        var cutscene = holder.AddComponent<EndingCutscene>();
        cutscene.player = player;
        cutscene.timeline = new Timeline("Ending Test") { Length = 2 };
        var ended = 0;
        cutscene.Stopped += _ => ended++;
        // Switched off and on once the player and timeline are assigned, so that the showing
        // starts with both in place.
        holder.SetActive(false);

        holder.SetActive(true);
        // Game time stands still from here to the end, so the scene can finish only on real time.
        Time.TimeScale = 0;
        host.RunSeconds(1);
        Assert.True(cutscene.IsPlaying);
        holder.SetActive(false);
        Assert.Equal(0, ended);

        holder.SetActive(true);
        // Long enough for the full two seconds even when the scene starts over, with 0.2 to spare.
        host.RunSeconds(2.2);
        Assert.Equal(1, ended);
        Assert.False(cutscene.IsPlaying);
        host.RunSeconds(1);
        Assert.Equal(1, ended);
    }
}

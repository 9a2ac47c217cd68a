/*
 * Checks how the animator moves between states and what pose and state time result, using the leg
 * from AnimatorFixture. Tests about transitions run host frames of 1/60 s and compare the
 * fixture's Hooks, the ordered list of entries and exits; the fade test calls Advance with chosen
 * steps and compares hip angles with values worked out from the clips. The last tests cover time
 * scaling, missing joints and allocation.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    [Fact]
    public void TransitionsFollowTheParametersInTheFrameTheyAreSet()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState("Idle"));

        // Idle gives way to Walk above a Speed of 0.1, so 0.05 must leave it alone.
        animator.SetFloat("Speed", 0.05f);
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState("Idle"));

        animator.SetFloat("Speed", 1f);
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState("Walk"));
        Assert.True(animator.IsInTransition);

        // Walk is one frame into its 0.2 s fade here, so this also shows that a running fade does
        // not hold back the next transition.
        animator.SetFloat("Speed", 0f);
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState("Idle"));
        // The first entry is in the list although the fixture subscribes after assigning the
        // controller: the start state is entered later, not on assignment.
        Assert.Equal(["enter Idle", "exit Idle", "enter Walk", "exit Walk", "enter Idle"], fixture.Hooks);
    }

    [Fact]
    public void AnAttackPlaysToItsExitTimeThenReturnsAndItsTagMarksIt()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        fixture.Host.RunFrame();
        animator.SetTrigger("Bite");
        fixture.Host.RunFrame();
        Assert.True(animator.CurrentStateHasTag("Attack"));

        // 0.6 s at 60 frames a second: still biting at 35 frames, back in idle once the clip has ended.
        fixture.Host.RunFrames(34);
        Assert.True(animator.IsInState("Bite"));
        // The clip lasts 36 frames. This makes 38 since the trigger, which leaves a little room
        // for rounding at the exit time.
        fixture.Host.RunFrames(3);
        Assert.True(animator.IsInState("Idle"));
        Assert.False(animator.CurrentStateHasTag("Attack"));
        Assert.Equal(["enter Idle", "exit Idle", "enter Bite", "exit Bite", "enter Idle"], fixture.Hooks);
    }

    [Fact]
    public void ATransitionFromAnyStateComesFirstAndABoolOneNeverRestartsItself()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        animator.SetFloat("Speed", 1f);
        fixture.Host.RunFrames(2);
        animator.SetBool("IsDeath", true);
        // Both are set before the same frame. Death wins because its transition was added first
        // and the hit's also demands that IsDeath be false.
        animator.SetTrigger("GetHit");
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState("Death"));

        // IsDeath stays true for these two seconds, so the condition keeps holding; Death is not
        // entered again because its transition lacks ToSelf.
        fixture.Host.RunFrames(120);
        Assert.Equal(1, fixture.Hooks.Count(h => h == "enter Death"));
    }

    [Fact]
    public void AHitRestartsAHitThatStillPlays()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        fixture.Host.RunFrame();
        animator.SetTrigger("GetHit");
        fixture.Host.RunFrames(10);
        Assert.True(animator.IsInState("Hit"));
        float before = animator.StateTime;

        // About 10/60 = 0.17 s of the 0.4 s hit has played. The hit's transition has ToSelf, so
        // state time drops back to its start and a second entry is recorded.
        animator.SetTrigger("GetHit");
        fixture.Host.RunFrame();
        Assert.True(animator.StateTime < before);
        Assert.Equal(2, fixture.Hooks.Count(h => h == "enter Hit"));
    }

    [Fact]
    public void ACrossFadeMovesFromTheFrozenPoseToTheNewStateOverItsDuration()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        animator.Play("Death");
        animator.Advance(1f);
        Assert.Equal(90f, fixture.HipDegrees, 0.5f);

        // The walk starts at 30 degrees; a 0.4 s fade is halfway after 0.2 s.
        animator.SetFloat("Speed", 1f);
        animator.CrossFade("Walk", 0.4f);
        // A zero step applies the pose without moving time: the fade has no weight yet, so the hip
        // still shows the death's 90 degrees.
        animator.Advance(0f);
        Assert.Equal(90f, fixture.HipDegrees, 0.5f);
        animator.Advance(0.2f);
        // The walk swings linearly from 30 to -30 degrees in 0.5 s, or 120 degrees a second. After
        // 0.2 s it is at 6, and the even mix with the frozen 90 is 48.
        float walkHip = 30f - (120f * 0.2f);
        Assert.Equal((90f + walkHip) / 2f, fixture.HipDegrees, 1f);
        Assert.True(animator.IsInTransition);

        animator.Advance(0.2f);
        Assert.False(animator.IsInTransition);
        // With the fade over, the walk alone sets the hip: 30 - 48 = -18 degrees. HipDegrees would
        // give 18, so the signed angle is needed.
        Assert.Equal(30f - (120f * 0.4f), SignedHip(fixture), 1f);
    }

    [Fact]
    public void ADeathHoldsItsLastPoseAndTheKneeKeepsItsRest()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        var kneeRest = fixture.HipJoint.GetChild(0).LocalPosition;
        animator.SetBool("IsDeath", true);
        fixture.Host.RunSeconds(5);

        Assert.True(animator.IsInState("Death"));
        Assert.Equal(90f, fixture.HipDegrees, 0.5f);
        // The clips only rotate joints, so positions must remain as the fixture set them.
        Assert.Equal(new Vector3(0, 1, 0), fixture.HipJoint.LocalPosition);
        Assert.Equal(kneeRest, fixture.HipJoint.GetChild(0).LocalPosition);
        // Five seconds of a one-second clip: the pose stops at the end, but normalized time runs
        // on past 1.
        Assert.True(animator.NormalizedTime > 4f);
    }

    [Fact]
    public void PlaybackFollowsGameTimeSoThePauseFreezesItAndSpeedScalesIt()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        fixture.Host.RunFrame();
        Time.TimeScale = 0f;
        fixture.Host.RunFrames(30);
        Assert.Equal(1f / 60f, animator.StateTime, 1e-4f);

        Time.TimeScale = 1f;
        // This property is the playback rate, separate from the controller's float parameter named
        // "Speed". Thirty frames at double rate add 0.5 * 2 = 1 s to the 1/60 s already played.
        animator.Speed = 2f;
        fixture.Host.RunFrames(30);
        Assert.Equal((1f / 60f) + 1f, animator.StateTime, 1e-3f);
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.Speed = -1f);
    }

    [Fact]
    public void AJointTheClipsNeedButTheModelLacksIsNamed()
    {
        using var fixture = new AnimatorFixture();
        var stump = new SceneObject("Stump");
        var animator = stump.AddComponent<Animator>();
        // Assigning the controller to a model without joints must succeed; the error comes with
        // the first Advance and names the missing joints together.
        animator.Controller = AnimatorFixture.BuildController();
        var error = Assert.Throws<InvalidOperationException>(() => animator.Advance(0.1f));
        Assert.Contains("'Hip', 'Knee'", error.Message);
    }

    [Fact]
    public void SteadyPlaybackAllocatesNothing()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        animator.SetFloat("Speed", 1f);
        // Two seconds of warm-up let one-time allocations happen before measuring, including those
        // of entering Walk and firing its first events.
        for (int i = 0; i < 120; i++)
        {
            animator.Advance(1f / 60f);
        }

        // The listener adds to these lists during the measured loop, and a list that outgrew its
        // capacity would allocate and spoil the count.
        fixture.Listener.Steps.Capacity = 1000;
        fixture.Listener.Times.Capacity = 1000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            animator.SetFloat("Speed", 1f);
            animator.Advance(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Ten measured seconds hold about 20 steps and the warm-up about 4, so this proves that
        // events were still being delivered while allocations were counted.
        Assert.True(fixture.Listener.Steps.Count >= 20);
    }

    /// <summary>
    /// A turn about X by an angle has X = sin(angle/2) and W = cos(angle/2), so Atan2 recovers the
    /// half angle with its sign. AnimatorFixture.Angle takes the absolute dot product and loses
    /// that sign.
    /// </summary>
    private static float SignedHip(AnimatorFixture fixture)
    {
        var rotation = fixture.HipJoint.LocalRotation;
        return 2f * MathF.Atan2(rotation.X, rotation.W) * (180f / MathF.PI);
    }
}

/*
 * Checks the animator's parameters and the rules around them: defaults, errors for unknown names
 * and wrong kinds, the life of a trigger, reset, and the locking and validation of controllers.
 * The tests use the leg from AnimatorFixture, whose constructor has already assigned its
 * controller. Parameters change at once when set, but a transition acts on them when a frame runs,
 * so the order of setting and running frames matters.
 */
using Vennarok.Engine.Animation;

namespace Vennarok.Engine.Tests.Animation;

public class AnimatorParameterTests
{
    [Fact]
    public void ParametersStartAtTheirDefaultsAndRefuseWrongNamesAndKinds()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        Assert.Equal(0f, animator.GetFloat("Speed"));
        Assert.False(animator.GetBool("IsDeath"));
        Assert.False(animator.GetTrigger("Bite"));

        animator.SetFloat("Speed", 3.5f);
        animator.SetBool("IsDeath", true);
        Assert.Equal(3.5f, animator.GetFloat("Speed"));
        Assert.True(animator.GetBool("IsDeath"));

        var missing = Assert.Throws<KeyNotFoundException>(() => animator.SetBool("Run", true));
        Assert.Contains("'Run'", missing.Message);
        // The message lists the parameters in the order BuildController adds them; reordering them
        // there breaks this line.
        Assert.Contains("Speed, IsDeath, Bite, GetHit", missing.Message);
        Assert.Throws<InvalidOperationException>(() => animator.SetBool("Speed", true));
        Assert.Throws<InvalidOperationException>(() => animator.SetTrigger("IsDeath"));
        Assert.Throws<InvalidOperationException>(() => animator.GetFloat("Bite"));
    }

    [Fact]
    public void ATriggerWaitsUntilATransitionSpendsItAndResetTriggerTakesItBack()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        fixture.Host.RunFrame();

        animator.SetTrigger("Bite");
        // No frame runs between setting and resetting, so no transition has had a chance to spend
        // the trigger.
        animator.ResetTrigger("Bite");
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState("Idle"));

        animator.SetTrigger("Bite");
        Assert.True(animator.GetTrigger("Bite"));
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState("Bite"));
        Assert.False(animator.GetTrigger("Bite"));

        // A trigger no transition can take yet stays set: the dead leg never bites, however long it waits.
        animator.SetBool("IsDeath", true);
        fixture.Host.RunFrame();
        animator.SetTrigger("Bite");
        fixture.Host.RunFrames(60);
        // Bite's transition requires IsDeath to be false, and Death has no transition of its own,
        // so the trigger stays pending and the state stays put.
        Assert.True(animator.IsInState("Death"));
        Assert.True(animator.GetTrigger("Bite"));
    }

    [Fact]
    public void ResetToDefaultsLeavesTheStateItWasInAndReturnsWithDefaultParameters()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        animator.SetFloat("Speed", 2f);
        fixture.Host.RunFrames(3);
        Assert.True(animator.IsInState("Walk"));
        // No frame follows, so the trigger is still pending when the reset comes and must be
        // cleared by it.
        animator.SetTrigger("GetHit");
        fixture.Hooks.Clear();

        animator.ResetToDefaults();

        // The exit and entry are reported during the reset call itself, before another frame runs.
        Assert.Equal(["exit Walk", "enter Idle"], fixture.Hooks);
        Assert.Equal(0f, animator.GetFloat("Speed"));
        Assert.False(animator.GetTrigger("GetHit"));
        // Half a second in idle shows that the old Speed of 2, which would have led back to Walk,
        // is gone.
        fixture.Host.RunFrames(30);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void AControllerThatAnAnimatorPlaysCannotChangeAndAWayOutThatWaitsForNothingIsRefused()
    {
        using var fixture = new AnimatorFixture();
        Assert.True(fixture.Controller.IsLocked);
        Assert.Throws<InvalidOperationException>(() => fixture.Controller.AddBool("Run"));
        Assert.Throws<InvalidOperationException>(() => fixture.Controller.State("Idle").Tag = "Calm");

        var loose = new AnimatorController("Loose").AddFloat("Speed");
        var a = loose.AddState("A", null);
        var b = loose.AddState("B", null);
        // This transition has neither a condition nor an exit time. Adding it is accepted; the
        // refusal comes when an animator is given the controller.
        a.AddTransition(b);
        var refused = Assert.Throws<InvalidOperationException>(() => fixture.Animator.Controller = loose);
        Assert.Contains("from A to 'B'", refused.Message);
        // Speed is a float, compared with Greater or Less against a threshold; the If mode is
        // refused by When itself, without waiting for the controller to be assigned.
        Assert.Throws<ArgumentException>(() => a.AddTransition(b).When("Speed", AnimatorConditionMode.If));
    }
}

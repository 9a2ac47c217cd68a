/*
 * Tests the Controller base class through a small probe with three steps, run in a headless host
 * without a level. Place writes a record into the slot and then adds the probe, which reads it as
 * it comes up. The probe lists each step it is told to arrange, so the tests can compare that
 * list, the current State and the stored text.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Controllers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Controllers;

// The part every story script shares: its step kept in the slot under its object's name.
public sealed class ControllerStepTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly HeadlessHost host = new(new HostOptions());

    /// <summary>
    /// The numbers give the story order: UpdateState moves on by adding one.
    /// </summary>
    public enum Probe
    {
        First = 0,
        Second = 1,
        Third = 2,
    }

    private sealed class ProbeController : Controller<Probe>
    {
        public readonly List<Probe> arranged = [];

        public override void SetState(Probe value)
        {
            arranged.Add(value);
            // Stores the step under the object's name, which the first test reads back as text.
            StoreState(value);
        }

        public override void UpdateState()
        {
            // Past Third, State + 1 would be 3, which names no step.
            if (State != Probe.Third)
            {
                StepTo(State + 1);
            }
        }

        public bool Go(Probe to) => StepTo(to);
    }

    private static ProbeController Place(string record)
    {
        // Written before the component is added, because the record is read when it comes up.
        // Record and object must share the name.
        StateManager.Default.GetControllerState("Probe story").state = record;
        return new SceneObject("Probe story").AddComponent<ProbeController>();
    }

    [Theory]
    [InlineData("", Probe.First)]
    [InlineData("Bogus", Probe.First)]
    [InlineData("third", Probe.First)]
    [InlineData("Second", Probe.Second)]
    [InlineData("Third", Probe.Third)]
    public void TheSavedStepIsArrangedWhenTheObjectComesUpAndAnUnknownOneIsTheFirstStep(string record, Probe expected)
    {
        var controller = Place(record);

        Assert.Equal([expected], controller.arranged);
        // The record is rewritten as well: "Bogus" turns into "First". "third" shows that case
        // matters.
        Assert.Equal(expected.ToString(), StateManager.Default.GetControllerState("Probe story").state);
    }

    [Fact]
    public void StepsGoOnlyForwardAndTheLastStepStays()
    {
        var controller = Place("Second");

        // A refused step returns false and is not arranged, so First is missing from the list at
        // the end.
        Assert.False(controller.Go(Probe.First));
        Assert.Equal(Probe.Second, controller.State);
        controller.UpdateState();
        controller.UpdateState();
        Assert.Equal(Probe.Third, controller.State);
        Assert.Equal([Probe.Second, Probe.Third], controller.arranged);
    }

    [Fact]
    public void EnabledAgainTheObjectReadsTheRecordAfreshAndArrangesTheSameStepAgain()
    {
        var controller = Place("Second");
        controller.SceneObject.SetActive(false);
        // The record is replaced while the object is off, so only a fresh read can give Third; the
        // step in memory was Second.
        StateManager.Default.Clear();
        StateManager.Default.GetControllerState("Probe story").state = "Third";

        controller.SceneObject.SetActive(true);

        Assert.Equal([Probe.Second, Probe.Third], controller.arranged);
        Assert.Equal(Probe.Third, controller.State);
    }

    public void Dispose()
    {
        host.Dispose();
        context.Dispose();
    }
}

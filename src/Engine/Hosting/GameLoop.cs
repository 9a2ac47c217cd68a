/*
 * Carries one engine through a single frame by setting its phase and calling its subsystems in a
 * fixed order on the calling thread. A host calls the loop once per frame with the real time
 * elapsed; the clock turns that into frame time and decides how many fixed steps fit. The loop
 * keeps no frame state of its own: the engine's phase marks a frame in progress and guards against
 * re-entry.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Hosting;

/// <summary>
/// The one frame order, shared by every host: input, main-thread callbacks, scene operations, starts,
/// fixed steps (each followed by the physics step and its fixed-update routines), updates, routines, late updates,
/// end-of-frame routines, destruction, audio, render, present.
/// </summary>
public sealed class GameLoop
{
    private readonly EngineContext engine;

    internal GameLoop(EngineContext engine)
    {
        this.engine = engine;
    }

    /// <summary>Runs one frame that follows <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void RunFrame(double realDeltaSeconds)
    {
        if (EngineContext.Current != engine)
        {
            throw new InvalidOperationException("The engine must be current on this thread to run a frame (see EngineContext.MakeCurrent).");
        }

        // Phase is Idle only between frames, so any other value means something running inside a
        // frame called back in. A nested run would begin a second clock frame and set Phase to
        // Idle under the outer one.
        if (engine.Phase != FramePhase.Idle)
        {
            throw new InvalidOperationException("A frame cannot be run from inside a frame.");
        }

        var previousContext = SynchronizationContext.Current;
        // Awaits begun during the frame capture the dispatcher, so their continuations are posted
        // to it and wait for a pump on this thread.
        SynchronizationContext.SetSynchronizationContext(engine.Dispatcher);
        var clock = engine.Clock;
        var lifecycle = engine.Lifecycle;
        var routines = engine.Routines;
        try
        {
            clock.BeginFrame(realDeltaSeconds);

            engine.Phase = FramePhase.Input;
            engine.Input.Poll();
            engine.RenderWorld.Ui.Clear();
            engine.InputSystem.Update();
            engine.Dispatcher.Pump();
            engine.Scenes.ProcessOperations();
            lifecycle.RunPendingStarts();

            engine.Phase = FramePhase.FixedUpdate;
            int steps = 0;
            while (clock.TryBeginFixedStep(steps))
            {
                try
                {
                    lifecycle.RunFixedUpdate();
                    engine.Physics.FixedStep(clock.FixedDeltaTime);
                    routines.RunAfterFixedStep();
                }
                finally
                {
                    // Closes the step even when a component's exception escapes, so the clock is
                    // not left inside a fixed step.
                    clock.EndFixedStep();
                }

                steps++;
                // Objects created during this step get their start before the next step or the
                // update.
                lifecycle.RunPendingStarts();
            }

            engine.Phase = FramePhase.Update;
            lifecycle.RunPendingStarts();
            lifecycle.RunUpdate();

            engine.Phase = FramePhase.Routines;
            routines.RunRoutinePhase();

            engine.Phase = FramePhase.LateUpdate;
            lifecycle.RunLateUpdate();

            engine.Phase = FramePhase.EndOfFrame;
            routines.RunEndOfFrame();

            engine.Phase = FramePhase.Destruction;
            lifecycle.RunDestruction();

            engine.Phase = FramePhase.Render;
            // Audio runs after Phase became Render, so its time is counted under that phase.
            engine.Audio.Update(clock.UnscaledDeltaTime);
            engine.AudioDevice.Update();
            engine.Renderer.Render();
            engine.Renderer.Present();

            // Without a window nothing drew the frame; the stand-in paints what its cameras face.
            if (engine.RenderWorld.ViewPictures.HasPending)
            {
                var world = engine.RenderWorld;
                world.SyncTransforms();
                world.ViewPictures.Answer((width, height) => StandInViewPicture.Paint(world, width, height));
            }
        }
        finally
        {
            // Runs after a failure too; otherwise the guard above would refuse every later frame.
            engine.Phase = FramePhase.Idle;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}

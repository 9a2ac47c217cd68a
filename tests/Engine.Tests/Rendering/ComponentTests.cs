/*
 * Checks how components on scene objects reach the engine's systems, using a HeadlessHost in place
 * of a real window. The tests create the host first, add components to new scene objects, run
 * frames and then read the host's RenderWorld, the audio source or the input. The objects are not
 * passed to the host, yet their components turn up in its world.
 */
using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Rendering;

public class ComponentTests
{
    [Fact]
    public void RenderersLightsAndCamerasJoinTheWorldWhileActiveAndFollowTheirTransforms()
    {
        using var host = new HeadlessHost();
        var world = host.Context.RenderWorld;
        var crate = new SceneObject("Crate");
        var renderer = crate.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(Vector3.One);
        renderer.Material = new Material("wood", Color.White);
        var lamp = new SceneObject("Lamp").AddComponent<Light>();
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        host.RunFrame();

        Assert.Single(world.Objects);
        Assert.Single(world.Lights);
        Assert.Single(world.Cameras);

        crate.Transform.Position = new Vector3(4, 0, 0);
        eye.Transform.LookAt(new Vector3(0, 0, 10));
        // Carries the moved transforms over to the render object and the camera data without
        // running another frame.
        world.SyncTransforms();
        Assert.Equal(new Vector3(4, 0, 0), renderer.RenderObject!.World.Translation);
        // Looking from the origin at (0, 0, 10) makes the forward direction +Z.
        Assert.Equal(1f, eye.Data.Forward.Z, 4);

        // Tries both ways out: the crate leaves by its whole object, the lamp by its component
        // alone. Both must be gone without another frame.
        crate.SetActive(false);
        lamp.Enabled = false;
        Assert.Empty(world.Objects);
        Assert.Empty(world.Lights);
    }

    [Fact]
    public void SwappingASlotOfAStaticRendererMergesTheLevelAgain()
    {
        using var host = new HeadlessHost();
        var world = host.Context.RenderWorld;
        var real = new Material("real wall", Color.White);
        var dream = new Material("dream wall", Color.Red);
        var wall = new SceneObject("Wall").AddComponent<MeshRenderer>();
        wall.IsStatic = true;
        wall.Mesh = Primitives.Box(new Vector3(4, 3, 0.2f));
        wall.Material = real;
        host.RunFrame();
        Assert.Same(real, Assert.Single(world.GetStaticBatches()).Material);

        // No frame runs after the swap, so the swap itself must make the merged batches out of
        // date.
        wall.SetMaterial(0, dream);
        Assert.Same(dream, Assert.Single(world.GetStaticBatches()).Material);
    }

    [Fact]
    public void AnAudioSourcePlaysItsClipForItsLengthInTheHeadlessHost()
    {
        using var host = new HeadlessHost();
        var source = new SceneObject("Radio").AddComponent<AudioSource>();
        source.Clip = AudioSynth.Sine("hum", 100, 0.5);
        source.Play();

        // The clip lasts 0.5 s. At 60 frames a second, 29 frames make 0.483 s and 31 make 0.517 s,
        // so the two checks stand on either side of its end.
        host.RunFrames(29);
        Assert.True(source.IsPlaying);
        host.RunFrames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheFrameStepsInjectedInputBeforeUpdatesAndClearsLastFramesDrawing()
    {
        using var host = new HeadlessHost();
        var input = host.Context.InputSystem;
        // Drawn before the frame, so the frame has to clear it for the list to end up empty.
        host.Context.RenderWorld.Ui.DrawText("stale", 0, 0, 10, Color.White);
        // The tap waits in the input system until the frame steps it; only then does VirtualInput
        // report the button as down.
        input.InjectTap(InputNames.Fire1);
        host.RunFrame();

        Assert.True(VirtualInput.GetButtonDown(InputNames.Fire1));
        Assert.Empty(host.Context.RenderWorld.Ui.Commands);
    }
}

/*
 * Checks that settings, menu events and the pause reach the parts of a spawned player. PlayerWorld
 * supplies the player without a game manager, and the test then changes a setting, dispatches an
 * event or pauses, and looks at the result. No frame is run between a change and its check, so the
 * handlers have to act at once.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.Tests.Player;

public sealed class PlayerSettingsHandlerTests : IDisposable
{
    private readonly PlayerWorld world = new();

    public void Dispose()
    {
        // Pausing goes through a static class, so an assertion that fails between Pause and Resume
        // would otherwise leave later tests paused.
        PauseHandler.Resume();
        world.Dispose();
    }

    [Fact]
    public void TheSettingsAndMenusReachThePlayersInputFlashlightCamerasAndClock()
    {
        // Set before the spawn to show that a new player picks up the current value; the later
        // change to 0.6 shows that a living one follows it.
        SettingsManager.Default.Sensitivity = 1.7f;
        var player = world.Spawn(Vector3.Zero);
        var input = player.Character.SceneObject.GetComponent<PlayerInput>()!;
        // The flashlight is found by the object names of the player template, so renaming one of
        // them there breaks this lookup.
        var flashlight = player.SceneObject.Transform.Find("Character")!.Find("PlayerCamera")!.Find("Flashlight")!.SceneObject;
        Assert.Equal(1.7f, input.LookSensitivity);

        SettingsManager.Default.Sensitivity = 0.6f;
        EventBus.Dispatch(new FlashlightActiveChanged(true));
        Assert.Equal(0.6f, input.LookSensitivity);
        Assert.True(flashlight.ActiveSelf);

        EventBus.Dispatch(new MenuCameraRequested(true));
        Assert.True(player.MenuCamera!.ActiveSelf);
        Assert.False(player.MainCamera.SceneObject.ActiveSelf);
        EventBus.Dispatch(new MenuCameraRequested(false));
        Assert.False(player.MenuCamera.ActiveSelf);
        Assert.True(player.MainCamera.SceneObject.ActiveSelf);

        PauseHandler.Pause();
        Assert.Equal(0f, player.Character.TimeScale);
        PauseHandler.Resume();
        Assert.Equal(1f, player.Character.TimeScale);
    }
}

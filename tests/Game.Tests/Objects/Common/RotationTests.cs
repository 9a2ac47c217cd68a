/*
 * Runs a skybox and a spinning object side by side, first at normal speed and then with time
 * stopped, to show that only the skybox keeps turning.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Tests.Player;

namespace Vennarok.Skelvane.Tests.Objects.Common;

public sealed class RotationTests : IDisposable
{
    private readonly PlayerWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheSkyTurnsInRealTimeUnderThePauseAndStartsAgainAtAFullTurn()
    {
        var sky = new SceneObject("Sky").AddComponent<RotationSkybox>();
        sky.speedRotation = 100f;
        var fan = new SceneObject("Fan").AddComponent<RotationObject>();
        fan.speed = 90f;
        world.Host.RunSeconds(1);
        Assert.Equal(100f, sky.Angle, 2f);
        Assert.Equal(sky.Angle, EngineContext.Current!.RenderWorld.Settings.SkyRotation);
        var turned = fan.Transform.LocalRotation;
        // One second at 90 degrees a second is a quarter turn, whose quaternion has a Y of sin
        // 45°, about 0.707.
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2).Y, turned.Y, 0.02f);

        // The scale goes back to 1 before the assertions, so a failing one does not leave time
        // stopped.
        Time.TimeScale = 0f;
        world.Host.RunSeconds(3);
        Time.TimeScale = 1f;
        // 4 s at 100 a second: at 360 it went back to nought and turned on 40 more; the fan stood still.
        Assert.Equal(40f, sky.Angle, 2f);
        Assert.Equal(turned, fan.Transform.LocalRotation);
    }
}

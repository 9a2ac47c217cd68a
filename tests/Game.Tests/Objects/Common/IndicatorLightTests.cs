/*
 * Checks on a renderer with two slots that IndicatorLight writes its looks only into the
 * configured slot, and skips the write when the look asked for is the one it applied last.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Tests.Objects.Common;

public sealed class IndicatorLightTests
{
    [Fact]
    public void EachLookGoesIntoItsSlotAndAskingForTheShownLookAgainTouchesNothing()
    {
        using var host = new HeadlessHost();
        var body = new Material("Tower body", new Color(0.3f, 0.3f, 0.3f));
        var (success, error, off) = (new Material("Green", new Color(0, 1, 0)), new Material("Red", new Color(1, 0, 0)), new Material("Dark", new Color(0, 0, 0)));
        var lamp = new SceneObject("Lamp");
        var renderer = lamp.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(Vector3.One);
        renderer.SetMaterials(body, off);
        var light = lamp.AddComponent<IndicatorLight>();
        (light.materialIndex, light.successMaterial, light.errorMaterial, light.turnOffMaterial) = (1, success, error, off);

        light.ErrorLight();
        // With materialIndex at 1 the body in slot 0 has to survive every change of the lamp.
        Assert.Equal((body, error), (renderer.GetMaterial(0), renderer.GetMaterial(1)));
        light.SuccessLight();
        Assert.Same(success, renderer.GetMaterial(1));

        // Someone else changed the slot since: the lamp believes it shows green and leaves it be.
        renderer.SetMaterial(1, body);
        light.SuccessLight();
        Assert.Same(body, renderer.GetMaterial(1));
        // Off differs from the look applied last, so this call does write and replaces the body
        // put there from outside.
        light.TurnOff();
        Assert.Same(off, renderer.GetMaterial(1));
        Assert.Same(off, light.CurrentMaterial);
    }
}

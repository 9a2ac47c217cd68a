using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Prefabs;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town1;

/// <summary>The town's story vehicles: the abandoned police car, and the fire engine with its barrier across the park road.</summary>
internal static class Town1Vehicles
{
    /// <summary>Where things lie on the police car, in the car's own space (nose along its -Z).</summary>
    public static readonly Vector3 Bonnet = new(0.1f, 0.93f, -1.5f);
    public static readonly Vector3 Boot = new(-0.1f, 0.93f, 1.7f);

    /// <summary>
    /// A police car left standing askew in the road, both front doors open. Its light bar is the scare's
    /// part: hidden until the brother comes close, then it blazes red and blue with a sting.
    /// </summary>
    public static (SceneObject Car, SceneObject Lights) PoliceCar(KitSite site, string name, Vector3 foot, float turnDegrees)
    {
        var car = StreetProps.Car(site, name, foot, turnDegrees, new Color(0.82f, 0.83f, 0.85f));
        var blue = KitLook.Paint("Police blue", new Color(0.08f, 0.14f, 0.42f));
        KitLook.Block(car, name + " stripe left", new Vector3(-0.885f, 0.62f, 0), new Vector3(0.02f, 0.18f, 4.1f), blue);
        KitLook.Block(car, name + " stripe right", new Vector3(0.885f, 0.62f, 0), new Vector3(0.02f, 0.18f, 4.1f), blue);
        KitLook.Block(car, name + " bar", new Vector3(0, 1.5f, 0.25f), new Vector3(1.1f, 0.08f, 0.25f), KitLook.Paint("Police bar", new Color(0.12f, 0.12f, 0.13f)));
        foreach (var side in new[] { -1f, 1f })
        {
            // The front doors stand open, swung out on their hinges.
            var door = KitLook.Block(car, name + " open door", new Vector3(side * 1.35f, 0.75f, -0.55f), new Vector3(0.06f, 0.8f, 1.05f), KitLook.Paint("Police door", new Color(0.8f, 0.81f, 0.83f)));
            door.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.9f);
        }

        var lights = site.Place(name + " lights", Vector3.Zero, 0f, car);
        KitLook.Block(lights, name + " red lamp", new Vector3(-0.3f, 1.58f, 0.25f), new Vector3(0.45f, 0.1f, 0.22f), KitLook.Paint("Police red lamp", new Color(1f, 0.1f, 0.08f), new Color(1f, 0.08f, 0.05f)));
        KitLook.Block(lights, name + " blue lamp", new Vector3(0.3f, 1.58f, 0.25f), new Vector3(0.45f, 0.1f, 0.22f), KitLook.Paint("Police blue lamp", new Color(0.1f, 0.25f, 1f), new Color(0.05f, 0.2f, 1f)));
        lights.AddComponent<SoundOnEnable>().sound = new SoundInfo { name = "Police car sting", clip = "screamer.sting", spatialBlend = 0f };
        return (car, lights);
    }

    /// <summary>A red fire engine parked across the road, its long side towards the player (length along its local X).</summary>
    public static SceneObject FireEngine(KitSite site, string name, Vector3 foot, float turnDegrees)
    {
        var engine = site.Place(name, foot, turnDegrees);
        var red = KitLook.Paint("Fire engine red", new Color(0.55f, 0.05f, 0.04f));
        var chrome = KitLook.Paint("Fire engine chrome", new Color(0.55f, 0.55f, 0.55f));
        var tyre = KitLook.Paint("Tyre", new Color(0.04f, 0.04f, 0.04f));
        KitLook.Block(engine, name + " body", new Vector3(0.6f, 1.35f, 0), new Vector3(6.2f, 1.9f, 2.4f), red);
        KitLook.Block(engine, name + " cab", new Vector3(-3.3f, 1.45f, 0), new Vector3(1.8f, 2.1f, 2.4f), red);
        KitLook.Block(engine, name + " windscreen", new Vector3(-4.21f, 1.9f, 0), new Vector3(0.03f, 0.8f, 2.1f), KitLook.Paint("Car glass", new Color(0.03f, 0.04f, 0.06f), new Color(0.01f, 0.015f, 0.03f)));
        KitLook.Block(engine, name + " ladder", new Vector3(0.6f, 2.45f, 0), new Vector3(6f, 0.12f, 0.7f), chrome);
        KitLook.Block(engine, name + " stripe", new Vector3(0.6f, 1.0f, -1.21f), new Vector3(6.2f, 0.12f, 0.02f), chrome);
        foreach (var x in new[] { -3.2f, 1.2f, 2.8f })
        {
            foreach (var z in new[] { -1.1f, 1.1f })
            {
                KitLook.Block(engine, name + " wheel", new Vector3(x, 0.5f, z), new Vector3(1f, 1f, 0.35f), tyre);
            }
        }

        var solid = engine.AddComponent<BoxCollider>();
        solid.Size = new Vector3(8f, 2.6f, 2.4f);
        solid.Center = new Vector3(-0.2f, 1.3f, 0);
        return engine;
    }

    /// <summary>A striped road barrier on trestles from <paramref name="from"/> to <paramref name="to"/> (feet), solid to walk into.</summary>
    public static SceneObject Barrier(KitSite site, string name, Vector3 from, Vector3 to)
    {
        var run = to - from;
        var length = new Vector2(run.X, run.Z).Length();
        var barrier = site.Builder.Create(name, from, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-run.Z, run.X)), site.Root.Transform);
        var white = KitLook.Paint("Barrier white", new Color(0.8f, 0.8f, 0.78f));
        var red = KitLook.Paint("Barrier red", new Color(0.6f, 0.06f, 0.05f));
        for (var x = 0f; x < length; x += 1f)
        {
            KitLook.Block(barrier, name + " plank", new Vector3(x + 0.5f, 0.9f, 0), new Vector3(1f, 0.25f, 0.06f), ((int)x % 2 == 0) ? white : red);
        }

        for (var x = 0.4f; x < length; x += 3f)
        {
            KitLook.Block(barrier, name + " trestle", new Vector3(x, 0.45f, 0), new Vector3(0.08f, 0.9f, 0.6f), KitMaterials.Real(Surface.Planks));
        }

        var solid = barrier.AddComponent<BoxCollider>();
        solid.Size = new Vector3(length, 1.8f, 0.6f);
        solid.Center = new Vector3(length / 2, 0.9f, 0);
        return barrier;
    }
}

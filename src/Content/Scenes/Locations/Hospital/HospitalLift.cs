using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Hospital;

/// <summary>
/// The hospital lift between the reception and the basement: the kit's shaft with its two sliding doors,
/// the call panel in the car that takes it to the other floor, the volume that shuts the doorway while it
/// leaves, and a lamp over the landing door. Its objects are named after <paramref name="Name"/>.
/// </summary>
public sealed record HospitalLift(string Name, Switch Landing, Switch Car, ElevatorChangeLevel Panel, IndicatorLight Lamp)
{
    public const string PanelSuffix = " panel";
    public const string LandingSuffix = " landing door";
    public const string CarSuffix = " car door";

    private static readonly Material panelLook = KitLook.Paint("Lift panel", new Color(0.3f, 0.3f, 0.32f));
    private static readonly Material green = new("Lift lamp green", new Color(0.2f, 1f, 0.3f)) { Emission = new Color(0.2f, 1f, 0.3f), Unlit = true };
    private static readonly Material red = new("Lift lamp red", new Color(1f, 0.15f, 0.1f)) { Emission = new Color(1f, 0.15f, 0.1f), Unlit = true };
    private static readonly Material dark = new("Lift lamp dark", new Color(0.12f, 0.1f, 0.1f));

    /// <summary>The lift with its landing at <paramref name="foot"/> (the doorway's middle), the car behind, towards the root's +Z turned by <paramref name="turnDegrees"/>.</summary>
    public static HospitalLift Build(KitSite site, string name, Vector3 foot, float turnDegrees, SceneType nextLevel)
    {
        var (landing, car) = HospitalKit.LiftShaft(site, name, foot, turnDegrees, name + LandingSuffix, name + CarSuffix);
        landing.openSound = car.openSound = new SoundInfo { name = "Lift door", clip = "lift.ding" };
        landing.lockedMessage = "Hospital/LiftLocked";
        landing.lockedSound = new SoundInfo { name = "Lift locked", clip = "keypad.error" };
        var frame = site.Place(name + " fittings", foot, turnDegrees);

        // The panel on the car's side wall, with its button at hand height.
        var panel = site.Place(name + PanelSuffix, new Vector3(0.85f, 1.15f, 1.2f), -90f, frame);
        KitLook.Block(panel, name + " panel plate", Vector3.Zero, new Vector3(0.25f, 0.4f, 0.04f), panelLook);
        panel.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.45f, 0.1f);
        panel.AddComponent<Interactable>();
        var elevator = panel.AddComponent<ElevatorChangeLevel>();
        elevator.doorElevator1 = landing;
        elevator.doorElevator2 = car;
        elevator.nextLevel = nextLevel;
        elevator.interactImage = "ui/exit";

        var stop = site.Place(name + " doorway stop", new Vector3(0, 1.05f, 0.1f), 0f, frame);
        stop.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 2.1f, 0.3f);
        elevator.stopCollider = stop;

        var lamp = KitLook.Block(frame, name + " lamp", new Vector3(-0.8f, 2.4f, -0.12f), new Vector3(0.12f, 0.12f, 0.03f), dark);
        lamp.GetComponent<MeshRenderer>()!.IsStatic = false;
        var light = lamp.AddComponent<IndicatorLight>();
        light.successMaterial = green;
        light.errorMaterial = red;
        light.turnOffMaterial = dark;
        return new HospitalLift(name, landing, car, elevator, light);
    }
}

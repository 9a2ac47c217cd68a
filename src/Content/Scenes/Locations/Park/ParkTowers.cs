using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Park;

/// <summary>
/// A protective tower of the park: the steel lattice of the kit with a control cabinet at its foot on
/// the side facing the way in (+Z). The cabinet holds the battery slot, the lamps and, on the main
/// tower, the lever; its door stands open until the tower is on.
/// </summary>
public static class ParkTowers
{
    public const float CabinetOffset = 1.4f;

    /// <summary>Where a player stands to use the cabinet of the tower standing on <paramref name="foot"/>.</summary>
    public static Vector3 StandAt(Vector3 foot) => foot + new Vector3(0, 0, CabinetOffset + 1.1f);

    public static string SlotName(string tower) => tower + " battery slot";

    public static string LeverName(string tower) => tower + " lever";

    public static ProtectiveTower Build(KitSite site, string name, Vector3 foot, bool main)
    {
        ParkKit.Tower(site, name + " lattice", foot, main ? 14f : 9f, main ? 2.2f : 1.6f);
        var cabinet = site.Place(name, foot + new Vector3(0, 0, CabinetOffset));
        KitLook.Block(cabinet, name + " cabinet", new Vector3(0, 0.7f, 0), new Vector3(1f, 1.4f, 0.45f), KitLook.Paint("Park cabinet", new Color(0.28f, 0.33f, 0.28f)), solid: true);
        var tower = cabinet.AddComponent<ProtectiveTower>();
        tower.mainTower = main;
        tower.interactBattery = HouseStory.ItemSlot(cabinet, SlotName(name), new Vector3(0.22f, 0.85f, 0.25f), new Vector3(0.22f, 0.28f, 0.06f), FurnitureLook.Metal, ParkItems.Batteries);
        tower.battery = ParkProps.Moving(KitLook.Block(cabinet, name + " battery", new Vector3(0.22f, 0.85f, 0.3f), new Vector3(0.16f, 0.22f, 0.05f), KitLook.Paint("Park battery", new Color(0.2f, 0.45f, 0.25f))));
        var lamps = main ? 3 : 1;
        tower.indicators = new IndicatorLight[lamps];
        for (var i = 0; i < lamps; i++)
        {
            tower.indicators[i] = Lamp(cabinet, $"{name} lamp {i + 1}", new Vector3(-0.3f + (i * 0.14f), 1.25f, 0.24f));
        }

        if (main)
        {
            var handle = ParkProps.Moving(KitLook.Block(cabinet, LeverName(name), new Vector3(-0.2f, 0.75f, 0.3f), new Vector3(0.06f, 0.36f, 0.06f), KitLook.Paint("Park lever", new Color(0.7f, 0.1f, 0.08f)), solid: true));
            var lever = handle.AddComponent<Switch>();
            lever.rotationDelta = new Vector3(70, 0, 0);
            lever.duration = 0.3f;
            lever.openSound = new Vennarok.Skelvane.Audio.SoundInfo { clip = "lever.pull" };
            tower.interactLever = handle.AddComponent<SwitchInteractable>();
        }

        // The cabinet door stands open to its left; it swings shut once the tower is on.
        var hinge = new SceneObject(name + " door", cabinet.Transform);
        hinge.Transform.LocalPosition = new Vector3(-0.5f, 0.7f, 0.24f);
        hinge.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.55f);
        KitLook.Block(hinge, name + " door leaf", new Vector3(0.5f, 0, 0), new Vector3(1f, 1.3f, 0.03f), KitLook.Paint("Park cabinet", new Color(0.28f, 0.33f, 0.28f)));
        ParkProps.Moving(hinge);
        var door = hinge.AddComponent<Switch>();
        door.state = SwitchState.OPENED;
        door.rotationDelta = new Vector3(0, -99f, 0);
        door.duration = 0.8f;
        tower.door = door;
        return tower;
    }

    private static IndicatorLight Lamp(SceneObject cabinet, string name, Vector3 at)
    {
        var lamp = ParkProps.Moving(KitLook.Block(cabinet, name, at, new Vector3(0.1f, 0.1f, 0.04f), Off));
        var light = lamp.AddComponent<IndicatorLight>();
        (light.successMaterial, light.errorMaterial, light.turnOffMaterial) = (Green, Red, Off);
        return light;
    }

    public static Material Green => KitLook.Paint("Park lamp green", new Color(0.2f, 1f, 0.3f), new Color(0.1f, 0.9f, 0.2f));

    public static Material Red => KitLook.Paint("Park lamp red", new Color(1f, 0.15f, 0.1f), new Color(0.9f, 0.1f, 0.05f));

    public static Material Off => KitLook.Paint("Park lamp off", new Color(0.12f, 0.12f, 0.12f));
}

/*
 * Builds the fire that blocks the street and wires the puzzle that puts it out. Build creates the
 * FireEnginePuzzle first and then fills its fields as the pieces come into being: the pump panel
 * and its parts, the hydrant's slot, the laid hose, the fire and the invisible barrier before it.
 * Engine adds the vehicle's body, while Fire makes the burning row and feeds its parts to a
 * StreetFire, which animates them. The finished controller goes back to the caller. The panel's
 * parts are found by name, so they depend on the prefab's naming.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles.FireEngine;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Objects.Controllers.Town3;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.FireEngine;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town3;

/// <summary>
/// Halfway down the street two cars burn across the whole road, and the fire engine that came for them
/// stands abandoned short of the flames, its hose still rolled up and its pump dry. A hydrant waits on
/// the pavement across from it.
/// </summary>
internal static class Town3FireSite
{
    /// <summary>
    /// Pieces with a role in the puzzle end up in a field of the controller; plain scenery such as
    /// the vehicle's body does not. The items are tied by identity: the hose picked up from the
    /// reel and the one the hydrant takes are both Town3Items.FireHose.
    /// </summary>
    public static FireEnginePuzzle Build(KitSite site)
    {
        var root = site.Place("Town3 fire site", Vector3.Zero);
        var controller = site.Builder.Create(Town3Scene.FireEngineController, Vector3.Zero, site.Root.Transform).AddComponent<FireEnginePuzzle>();
        Engine(site, root);

        var panelObject = site.Put(new FireEnginePanelPrefab(Town3Scene.PumpPanel), Town3Layout.PumpPanel, 0f, root);
        controller.fireEnginePanel = panelObject.GetComponent<FireEnginePanel>();
        // Inactive children are included in the search, so the look system is found even if the
        // prefab starts with it switched off.
        controller.lookFireEngine = panelObject.GetComponentInChildren<LookSystem>(includeInactive: true);
        controller.interactWithoutWater = panelObject.Transform.Find(Town3Scene.PumpPanel + FireEnginePanelPrefab.DrySwitch)!.SceneObject.GetComponent<SwitchInteractable>();
        // The panel has two sets of gauges and buttons, a working one and a still one. The puzzle
        // gets both, so it can show either set.
        controller.interactArrows = Child(panelObject, FireEnginePanelPrefab.WorkingGauges);
        controller.interactButtons = Child(panelObject, FireEnginePanelPrefab.WorkingButtons);
        controller.fakeArrows = Child(panelObject, FireEnginePanelPrefab.StillGauges);
        controller.fakeButtons = Child(panelObject, FireEnginePanelPrefab.StillButtons);
        controller.successMessage = "Messages/FireEngineSolved";

        LevelKit.Pickup(site, Town3Scene.FireHose, Town3Items.FireHose, Town3Layout.HoseReel, new Vector3(0.5f, 0.5f, 0.16f), FurnitureLook.Linen, root);

        // The hydrant on the south pavement; the hose goes onto its outlet.
        var hydrant = Town3Layout.Hydrant;
        var red = KitLook.Paint("Hydrant red", new Color(0.7f, 0.1f, 0.07f));
        KitLook.Post(root, "Town3 hydrant body", hydrant, 0.14f, 0.75f, red);
        // The body is 0.75 tall and the cap 0.1 thick, so a centre at 0.8 sets the cap right on
        // top of the body.
        KitLook.Block(root, "Town3 hydrant cap", hydrant + new Vector3(0, 0.8f, 0), new Vector3(0.22f, 0.1f, 0.22f), red);
        // The slot sits on the hydrant's north side, facing the road, and the laid hose ends on
        // that side as well.
        controller.interactable = HouseStory.ItemSlot(root, Town3Scene.Hydrant, hydrant + new Vector3(0, 0.5f, -0.17f), new Vector3(0.12f, 0.12f, 0.14f), FurnitureLook.Metal, Town3Items.FireHose);

        // Once screwed on, the hose lies across the road from the engine to the hydrant.
        var laid = site.Place(Town3Scene.HoseOnGround, Vector3.Zero, 0f, root);
        // The hose is placed at the scene's origin without a turn, so these world points also
        // serve as positions inside it.
        var from = new Vector3(Town3Layout.HoseReel.X + 0.4f, 0.05f, -0.55f);
        var to = hydrant + new Vector3(0, 0.05f, -0.3f);
        for (var i = 0; i < 6; i++)
        {
            // Six straight pieces share the way evenly, piece i going from i/6 to (i + 1)/6 of it.
            var a = Vector3.Lerp(from, to, i / 6f);
            var b = Vector3.Lerp(from, to, (i + 1) / 6f);
            // The sideways shift makes the line wander a little: nothing for the first piece,
            // about 0.14 for the second, about -0.10 for the fourth. Direction and length still
            // come from the straight line.
            var middle = (a + b) / 2 + new Vector3(0.15f * MathF.Sin(i * 1.3f), 0, 0);
            // The block's long side is its local Z, which the rotation below turns onto the way
            // from a to b. The extra 0.05 lets neighbouring pieces overlap, which helps hide the
            // joints.
            var piece = KitLook.Block(laid, Town3Scene.HoseOnGround + " " + (i + 1), middle, new Vector3(0.12f, 0.08f, Vector3.Distance(a, b) + 0.05f), FurnitureLook.Linen);
            piece.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(b.X - a.X, b.Z - a.Z));
        }

        Town3Moving.Loose(laid);
        controller.firehoseOnGround = laid;
        controller.fire = Fire(site, root);
        // The barrier hangs under the site's root and not under the fire, so the puzzle holds two
        // separate objects: clearing the way takes dealing with this one as well as with the
        // flames.
        var stop = site.Builder.Create(Town3Scene.StopCollider, new Vector3(Town3Layout.FireX - 1.2f, 1.5f, 0), site.Root.Transform);
        // This box is not a trigger, so it blocks. It covers 12.6 across the road, a little more
        // than the flames' 12, and stands 0.9 to 1.5 before their line, which stops the player
        // short of them.
        stop.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 3f, 12.6f);
        // Walking up to the flames and trying to pass says why not: the fire is the street's shut door.
        var heat = stop.AddComponent<Switch>();
        heat.isLocked = true;
        heat.lockedMessage = "Messages/FireBlocksWay";
        stop.AddComponent<SwitchInteractable>();
        controller.stopCollider = stop;
        return controller;
    }

    /// <summary>The fire engine, nose to the east, its pump panel on the flank facing the hydrant.</summary>
    private static void Engine(KitSite site, SceneObject root)
    {
        // The offsets below count from this point on the ground, with X towards the nose. Body and
        // cab are solid; glass, trim, wheels and beacon are not.
        var c = Town3Layout.FireEngine;
        var paint = KitLook.Paint("Fire engine red", new Color(0.62f, 0.06f, 0.05f));
        var chrome = KitLook.Paint("Fire engine chrome", new Color(0.7f, 0.7f, 0.72f));
        var glass = KitLook.Paint("Fire engine glass", new Color(0.05f, 0.06f, 0.08f));
        KitLook.Block(root, "Town3 fire engine body", c + new Vector3(-0.6f, 1.35f, 0), new Vector3(5.2f, 2.1f, 2.4f), paint, solid: true);
        KitLook.Block(root, "Town3 fire engine cab", c + new Vector3(2.7f, 1.2f, 0), new Vector3(1.6f, 1.8f, 2.4f), paint, solid: true);
        // The cab's front is at 3.5, so a pane 0.02 thick centred at 3.51 lies right on its
        // outside.
        KitLook.Block(root, "Town3 fire engine windscreen", c + new Vector3(3.51f, 1.65f, 0), new Vector3(0.02f, 0.7f, 2.1f), glass);
        KitLook.Block(root, "Town3 fire engine stripe", c + new Vector3(0.2f, 0.75f, 1.21f), new Vector3(6.8f, 0.12f, 0.01f), chrome);
        KitLook.Block(root, "Town3 fire engine ladder", c + new Vector3(-0.4f, 2.5f, 0), new Vector3(5.6f, 0.12f, 0.7f), chrome);
        foreach (var (x, z) in new[] { (-2.3f, 1.2f), (-2.3f, -1.2f), (2.4f, 1.2f), (2.4f, -1.2f) })
        {
            // At 0.9 high and centred at 0.45 the wheels stand on the ground, and half of their
            // width shows beyond the flank at 1.2.
            KitLook.Block(root, "Town3 fire engine wheel", c + new Vector3(x, 0.45f, z), new Vector3(0.9f, 0.9f, 0.3f), glass);
        }

        var beacon = KitLook.Paint("Fire engine beacon", new Color(0.3f, 0.4f, 1f), new Color(0.2f, 0.3f, 0.9f));
        KitLook.Block(root, "Town3 fire engine beacon", c + new Vector3(2.7f, 2.2f, 0), new Vector3(0.3f, 0.15f, 1.2f), beacon);
        // The light goes among the real props, unlike the vehicle's blocks under root. It is
        // marked as not essential, whereas the fire's glow is.
        KitLights.Point(site.RealProps, "Town3 fire engine beacon light", c + new Vector3(2.7f, 2.8f, 0), new Color(0.3f, 0.4f, 1f), 1.2f, 8f, essential: false);
    }

    /// <summary>The burning wrecks across the road with their flames, glow, smoke and crackle.</summary>
    private static SceneObject Fire(KitSite site, SceneObject parent)
    {
        var fire = site.Place(Town3Scene.Fire, new Vector3(Town3Layout.FireX, 0, 0), 0f, parent);
        // The wrecks are placed on the site in world coordinates, not under the fire object, so
        // they are not part of what this method returns.
        StreetProps.Car(site, "Town3 burning car 1", new Vector3(Town3Layout.FireX + 0.5f, 0f, -3.7f), 90f, new Color(0.08f, 0.07f, 0.06f));
        StreetProps.Car(site, "Town3 burning car 2", new Vector3(Town3Layout.FireX + 1.5f, 0f, 3.8f), -80f, new Color(0.1f, 0.08f, 0.07f));
        var flames = fire.AddComponent<StreetFire>();
        var orange = KitLook.Paint("Fire flame", new Color(1f, 0.45f, 0.08f), new Color(1f, 0.4f, 0.05f));
        var yellow = KitLook.Paint("Fire flame core", new Color(1f, 0.85f, 0.3f), new Color(1f, 0.75f, 0.2f));
        var smokeGrey = KitLook.Paint("Fire smoke", new Color(0.2f, 0.19f, 0.18f), new Color(0.08f, 0.04f, 0.02f));
        for (var i = 0; i < 11; i++)
        {
            // Eleven tongues 1.2 apart reach from Z -6 to 6, the width of the road.
            var z = -6f + (i * 1.2f);
            // Heights lie between 1.2 and 2.1; the first is 1.2 and the second about 1.98.
            var height = 1.2f + (0.9f * MathF.Abs(MathF.Sin(i * 2.1f)));
            // Each tongue turned its own way, so the row reads as flames and not as a wall of boxes.
            var tongue = site.Place(Town3Scene.Fire + " tongue " + (i + 1), new Vector3(0.3f * MathF.Sin(i), 0, z), 45f + (i * 17f), fire);
            // The tongue's own origin is on the ground and the block is raised by half its height.
            // StreetFire scales the tongue, so the flame grows upwards from the road and does not
            // sink into it.
            KitLook.Block(tongue, Town3Scene.Fire + " flame " + (i + 1), new Vector3(0, height / 2, 0), new Vector3(0.7f, height, 0.7f), orange);
            KitLook.Block(tongue, Town3Scene.Fire + " core " + (i + 1), new Vector3(0, height * 0.3f, 0), new Vector3(0.4f, height * 0.6f, 0.4f), yellow);
            KitLook.Block(tongue, Town3Scene.Fire + " tip " + (i + 1), new Vector3(0.15f, height * 1.05f, 0.1f), new Vector3(0.3f, height * 0.45f, 0.3f), orange, turnDegrees: 30f);
            // StreetFire notes the scales of the listed flames in its Start and animates no more
            // than it noted, so the list must be filled before then.
            flames.flames.Add(tongue.Transform);
        }

        for (var i = 0; i < 6; i++)
        {
            // The place given here is where the puff starts each climb: from 2 up to 8 with
            // StreetFire's default rise of 6. At 0.8 a second that takes 7.5 seconds, and six
            // puffs follow each other 1.25 seconds apart. The size holds until the first Update,
            // which sets its own.
            var puff = KitLook.Block(fire, Town3Scene.Fire + " smoke " + (i + 1), new Vector3(0.5f, 2f, -5f + (i * 2f)), new Vector3(1f, 0.8f, 1f), smokeGrey);
            flames.smoke.Add(puff.Transform);
        }

        var glow = KitLights.Point(fire, Town3Scene.Fire + " glow", new Vector3(Town3Layout.FireX - 1.5f, 2f, 0), new Color(1f, 0.5f, 0.15f), 3f, 16f, essential: true);
        flames.glow = glow;
        // Update overwrites the light's intensity from this value, wavering between 0.6 and 1
        // times it, here 1.8 to 3. To make the fire brighter, change this and not just the light.
        flames.glowIntensity = 3f;
        flames.crackle = new SoundInfo { name = "Street fire", clip = "fire.crackle.loop", loop = true, maxDistance = 40f };
        return Town3Moving.Loose(fire);
    }

    /// <summary>
    /// Looks a part up by the panel's name followed by the suffix. The prefab must therefore be
    /// created under Town3Scene.PumpPanel; a missing part fails here, while the scene is being
    /// built, and not later in play.
    /// </summary>
    private static SceneObject Child(SceneObject panel, string suffix) =>
        panel.Transform.Find(Town3Scene.PumpPanel + suffix)!.SceneObject;
}

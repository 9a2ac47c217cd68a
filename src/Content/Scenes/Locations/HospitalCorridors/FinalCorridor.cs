/*
 * Builds the closing stretch of the hospital's corridor chain out of kit pieces and keeps no state
 * between calls. The location scene calls Build once, at the same spot where it builds the pooled
 * corridors, and hands the returned controller to its CorridorsController. Everything hangs from
 * one root object, so the stretch can be handled as a unit.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles.Corridors;

namespace Vennarok.Skelvane.Content.Scenes.Locations.HospitalCorridors;

/// <summary>
/// The corridor behind the last right door: no riddle, no doors, only the head doctor's name-less
/// door painted shut at its end and a balloon before it that lets the player out into the office.
/// </summary>
public static class FinalCorridor
{
    /// <summary>
    /// The corridor runs from z = 0 at its entry to z = -Length. Shell, painted door and balloon
    /// follow this value, but the two lamps have fixed z positions and must be moved by hand.
    /// </summary>
    public const float Length = 9f;

    /// <summary>Where in the corridor's space the balloon floats.</summary>
    public static readonly Vector3 BalloonSpot = new(0, 0, -(Length - 2f));

    public static FinalCorridorController Build(SceneBuilder builder, SceneObject parent, string name, string balloonName, Vector3 at)
    {
        var root = builder.Create(name, at, parent.Transform);
        // The corridor gets its own world holders under its root instead of the scene's shared
        // ones, so they stay part of it.
        var real = builder.Create(name + " real", Vector3.Zero, root.Transform);
        real.AddComponent<WorldActiveObject>().worldType = WorldType.Real;
        var dream = builder.Create(name + " dream", Vector3.Zero, root.Transform);
        dream.AddComponent<WorldActiveObject>().worldType = WorldType.Dream;
        var site = new KitSite(builder, root, real, dream);
        // Half the width: 2 * 1.5 = 3, matching the 3-wide opening in the waiting room's far wall.
        const float h = 1.5f;
        KitWalls.Floor(root, name + " floor", new Vector2(-h, -Length), new Vector2(h, 0), Surface.Tiles, 0f, Surface.Plaster, HospitalKit.Height);
        HospitalKit.TwoToneWall(root, name + " left wall", new Vector3(-h, 0, 0), new Vector3(-h, 0, -Length));
        HospitalKit.TwoToneWall(root, name + " right wall", new Vector3(h, 0, -Length), new Vector3(h, 0, 0));
        // There is no wall at z = 0, which leaves the entry open.
        HospitalKit.TwoToneWall(root, name + " end wall", new Vector3(-h, 0, -Length), new Vector3(h, 0, -Length));
        KitLook.Block(root, name + " office door", new Vector3(0, 1.05f, -Length + 0.12f), new Vector3(1.1f, 2.1f, 0.05f), KitLook.Paint("Office door", new Color(0.42f, 0.26f, 0.16f)));
        // The plate spans x 0.575 to 0.925, just clear of the door's edge at 0.55.
        KitLook.Block(root, name + " office plate", new Vector3(0.75f, 1.5f, -Length + 0.12f), new Vector3(0.35f, 0.12f, 0.02f), KitLook.Paint("Office plate", new Color(0.7f, 0.55f, 0.25f)));
        KitLights.CeilingLamp(site, root, name + " lamp 1", new Vector3(0, HospitalKit.Height - 0.05f, -2.5f), tube: true, intensity: 1.1f, range: 7f);
        // At z = -7 this lamp hangs right above the balloon, since -(9 - 2) = -7.
        KitLights.FlickeringLamp(site, root, name + " lamp 2", new Vector3(0, HospitalKit.Height - 0.05f, -7f), seed: 3, intensity: 1.3f, range: 7f);
        LevelKit.Balloon(site, balloonName, BalloonSpot, BalloonType.ChangeWorld, SceneType.Hospital2, root);
        return root.AddComponent<FinalCorridorController>();
    }
}

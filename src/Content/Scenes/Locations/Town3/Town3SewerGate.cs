/*
 * Builds the east end of the street: the storm-drain wall, the tunnel behind its mouth, the barred
 * gate and the chain that holds it. Build gives the EnterSewer controller the gate, the padlock
 * slot that takes the metal scissors, and two looks of the chain, whole and cut. Past the gate it
 * lays the trigger that finishes following the balloon, and beyond that the exit to the sewer, so
 * a player walking down the tunnel meets them in that order.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Town3;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town3;

/// <summary>
/// The street ends at the concrete wall of a storm drain. In it, a barred gate closes the mouth of a
/// tunnel that goes down into the sewer; a chain and a padlock hold the gate shut.
/// </summary>
internal static class Town3SewerGate
{
    /// <summary>
    /// The wall opening, the tunnel and the gate are all derived from the mouth's size, and
    /// Town3Scene uses the width for a trigger inside the tunnel.
    /// </summary>
    public const float MouthWidth = 1.8f;
    public const float MouthHeight = 2.4f;

    public static EnterSewer Build(KitSite site)
    {
        var x = Town3Layout.DrainWallX;
        var root = site.Place("Town3 storm drain", Vector3.Zero);
        // The wall runs 12.6 from z 6.3 to z -6.3, so an opening 6.3 along it has its middle at z
        // 0, in line with the tunnel and the gate.
        KitWalls.Wall(root, "Town3 storm drain wall", new Vector3(x, 0, 6.3f), new Vector3(x, 0, -6.3f), 4f, Surface.Concrete, 0.4f,
            new KitOpening(6.3f, MouthWidth, 0f, MouthHeight));

        // The tunnel behind the gate: brick sides and roof, a wet floor, darkness at its end.
        var tunnel = site.Place("Town3 sewer tunnel", new Vector3(x, 0, 0), 0f, root);
        // Positions from here to the dark block are relative to the tunnel's root at the wall. A
        // centre of 3.6 and a length of 7.2 carry the floor from x 50 to 57.2.
        KitLook.Slab(tunnel, "Town3 sewer tunnel floor", new Vector3(3.6f, -0.05f, 0), new Vector3(7.2f, 0.1f, MouthWidth + 0.4f), Surface.Stone);
        // The side is 0.3 thick and its middle lies 0.15 beyond the mouth's edge, so its inner
        // face is flush with the opening at z -0.9.
        KitLook.Slab(tunnel, "Town3 sewer tunnel north", new Vector3(3.6f, MouthHeight / 2, -(MouthWidth / 2) - 0.15f), new Vector3(7.2f, MouthHeight, 0.3f), Surface.Brick);
        KitLook.Slab(tunnel, "Town3 sewer tunnel south", new Vector3(3.6f, MouthHeight / 2, (MouthWidth / 2) + 0.15f), new Vector3(7.2f, MouthHeight, 0.3f), Surface.Brick);
        KitLook.Slab(tunnel, "Town3 sewer tunnel roof", new Vector3(3.6f, MouthHeight + 0.15f, 0), new Vector3(7.2f, 0.3f, MouthWidth + 0.6f), Surface.Brick);
        KitLook.Slab(tunnel, "Town3 sewer tunnel end", new Vector3(7.35f, MouthHeight / 2, 0), new Vector3(0.3f, MouthHeight, MouthWidth), Surface.Brick);
        // The dark sheet stands just in front of the end wall and hides the bricks.
        KitLook.Block(tunnel, "Town3 sewer tunnel dark", new Vector3(7.15f, MouthHeight / 2, 0), new Vector3(0.05f, MouthHeight, MouthWidth), KitLook.Paint("Tunnel dark", new Color(0.01f, 0.01f, 0.012f)));
        KitLights.Point(site.RealProps, "Town3 storm drain lamp", new Vector3(x - 0.8f, 3.2f, -2f), KitLights.Sodium, 1.4f, 9f, essential: true);

        // The gate stands 0.25 before the wall's middle, which is 0.05 clear of its face as the
        // wall is 0.4 thick. It is 0.05 narrower and 0.1 lower than the mouth.
        var gate = KitDoors.Gate(site, root, Town3Scene.SewerGate, new Vector3(x - 0.25f, 0, 0), 90f, MouthWidth - 0.05f, MouthHeight - 0.1f);
        gate.lockedMessage = "Messages/SewerGateChained";
        gate.lockedSound = new SoundInfo { name = "Chained gate rattle", clip = "door.locked" };
        gate.openSound = new SoundInfo { name = "Sewer gate", clip = "door.metal.open" };
        gate.rotationDelta = new Vector3(0, -100, 0);

        var controller = site.Builder.Create(Town3Scene.EnterSewerController, Vector3.Zero, site.Root.Transform).AddComponent<EnterSewer>();
        controller.gate = gate;
        var steel = KitLook.Paint("Chain steel", new Color(0.45f, 0.46f, 0.48f));
        var whole = site.Place(Town3Scene.ChainWhole, Vector3.Zero, 0f, root);
        for (var i = 0; i < 5; i++)
        {
            // Five links hang from 0.3 above the chain's middle to 0.3 below it, 0.15 apart. The i
            // % 2 term pushes every second link 0.02 along Z so that they look interlocked.
            KitLook.Block(whole, Town3Scene.ChainWhole + " link " + (i + 1), Town3Layout.SewerChain + new Vector3(0, 0.3f - (i * 0.15f), 0.02f * (i % 2)), new Vector3(0.03f, 0.1f, 0.05f), steel);
        }

        // The padlock is a child of the whole chain, so switching that object off takes the
        // padlock with it.
        controller.interactable = HouseStory.ItemSlot(whole, Town3Scene.SewerPadlock, Town3Layout.SewerChain + new Vector3(-0.04f, -0.45f, 0), new Vector3(0.1f, 0.12f, 0.08f), FurnitureLook.Metal, Town3Items.MetalScissors);
        var cut = site.Place(Town3Scene.ChainCut, Vector3.Zero, 0f, root);
        KitLook.Block(cut, Town3Scene.ChainCut + " on the ground", new Vector3(x - 0.55f, 0.03f, -0.9f), new Vector3(0.5f, 0.04f, 0.08f), steel);
        KitLook.Block(cut, Town3Scene.ChainCut + " padlock", new Vector3(x - 0.7f, 0.05f, -1.05f), new Vector3(0.1f, 0.1f, 0.06f), FurnitureLook.Metal);
        // Loose reaches just the renderers that exist when it is called, so it has to come after
        // the links, the padlock and the cut pieces are in place.
        controller.chainWhole = Town3Moving.Loose(whole);
        controller.chainCut = Town3Moving.Loose(cut);

        // Inside, past where the balloon goes down, is the end of following it; then the way down.
        Town3ParkGate.Hint(site, "Town3 balloon followed", Town3Layout.DownTheTunnel, new Vector3(0.8f, 2f, MouthWidth), GoalName.FollowBalloon, HintName.FollowBalloon, finishGoal: true);
        // The exit at x 56.3 lies behind the goal trigger at 53.6, which fills the tunnel's width,
        // so the goal is finished before the level changes. Turned by 90 degrees, the volume's
        // width runs across the tunnel.
        LevelKit.Exit(site, Town3Scene.SewerExit, SceneType.SewerReal, Town3Layout.SewerExit, 90f, new Vector3(MouthWidth, 2.3f, 0.6f), root);
        return controller;
    }
}

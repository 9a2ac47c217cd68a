/*
 * Builds the sewer's water tank puzzle out of slabs and blocks and hands its parts to one
 * WaterTankController. Build raises the pit, divider, water surfaces, bridge, rails and pipes,
 * then calls Desk for the controls and lamps, storing each part the controller needs in one of its
 * fields. Only after that does it mark the moving parts as not static, because the lever among
 * them comes from Desk. The small helpers below each make one kind of part, and the four lamp and
 * water materials are shared between them.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.WaterTank;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Sewer;

/// <summary>
/// The tank across the Real sewer's chamber (x 70 to 78): a pit split along the way by a steel divider,
/// the left basin (north, the walkway's side) under the floating bridge, the right one south. A control
/// desk on the near side carries the lever and the two buttons with their lamps; a board above it the
/// drain and overflow lamps of the hard rules. The barrier stands at the bridge's near end.
/// </summary>
public static class SewerTank
{
    public const float NearEdge = 70f;
    public const float FarEdge = 78f;
    public const float PitFloor = -3f;
    /// <summary>
    /// The lowest level lies 0.05 above PitFloor, so the 0.04 thick surface (bottom at -2.97) stays
    /// clear of the concrete.
    /// </summary>
    public const float WaterMinY = -2.95f;
    public const float WaterMaxY = -0.25f;
    /// <summary>
    /// Heights of the middle of a plate 3 high. Closed, it spans -3 to 0 and fills the pit from
    /// floor to rim; opened, it spans -0.1 to 2.9, so its lower edge clears even WaterMaxY (-0.25).
    /// Change these together with PitFloor and the plate's height.
    /// </summary>
    public const float DividerClosedY = -1.5f;
    public const float DividerOpenedY = 1.4f;
    /// <summary>
    /// Desk measures its own x from this point, so moving it along x moves the desk, controls and
    /// board too; their z values are written out separately.
    /// </summary>
    public static readonly Vector3 DeskStand = new(67.9f, 0, 2.4f);

    /// <summary>
    /// Also the colour of the button faces, as red is of the lever's knob, so a change here reaches
    /// more than the lamps.
    /// </summary>
    private static readonly Material green = new("Tank lamp green", new Color(0.2f, 1f, 0.3f)) { Emission = new Color(0.2f, 1f, 0.3f), Unlit = true };
    private static readonly Material dark = new("Tank lamp dark", new Color(0.08f, 0.09f, 0.08f));
    private static readonly Material red = new("Tank lamp red", new Color(1f, 0.15f, 0.1f)) { Emission = new Color(1f, 0.15f, 0.1f), Unlit = true };
    private static readonly Material flowing = new("Tank pouring water", new Color(0.35f, 0.45f, 0.5f)) { Emission = new Color(0.05f, 0.08f, 0.1f) };

    public static WaterTankController Build(KitSite site, string prefix)
    {
        var name = prefix + " water tank";
        var tank = site.Place(name, Vector3.Zero);
        var mid = (NearEdge + FarEdge) / 2;
        var length = FarEdge - NearEdge;
        // Slabs are placed by their centre: 0.1 below PitFloor at 0.2 thick puts the top exactly
        // at PitFloor.
        KitLook.Slab(tank, name + " pit floor", new Vector3(mid, PitFloor - 0.1f, 0), new Vector3(length, 0.2f, 8f), Surface.Concrete);
        KitLook.Slab(tank, name + " near face", new Vector3(NearEdge + 0.05f, PitFloor / 2, 0), new Vector3(0.1f, -PitFloor, 8f), Surface.Concrete);
        KitLook.Slab(tank, name + " far face", new Vector3(FarEdge - 0.05f, PitFloor / 2, 0), new Vector3(0.1f, -PitFloor, 8f), Surface.Concrete);

        // SewerRealScene.WaterTank spells out this same name, so the two must change together.
        var controller = site.Builder.Create(name + " controller", Vector3.Zero, site.Root.Transform).AddComponent<WaterTankController>();
        controller.waterMinY = WaterMinY;
        controller.waterMaxY = WaterMaxY;
        controller.dividerClosedY = DividerClosedY;
        controller.dividerOpenedY = DividerOpenedY;
        // Starts at the opened height to agree with the lever, which Lever creates in the OPENED
        // state.
        controller.divider = Holder(site, tank, name + " divider", new Vector3(mid, DividerOpenedY, 0));
        // 0.2 shorter than the pit because the near and far faces each take 0.1 of it: the plate
        // runs from x 70.1 to 77.9.
        KitLook.Slab(controller.divider, name + " divider plate", Vector3.Zero, new Vector3(length - 0.2f, 3f, 0.15f), Surface.Rust);
        // Left is -Z and right is +Z. Each surface is 3.8 wide, so they cover z -3.9 to -0.1 and
        // 0.1 to 3.9, leaving room for the 0.15 thick divider between them.
        controller.leftWaterLevel = Water(site, tank, name + " left water", new Vector3(mid, WaterMinY, -2f));
        controller.rightWaterLevel = Water(site, tank, name + " right water", new Vector3(mid, WaterMinY, 2f));
        // Uses the left water's starting height plus the controller's own offset, so the bridge
        // begins where that water level puts it.
        controller.bridge = Holder(site, tank, name + " bridge", new Vector3(mid, WaterMinY + WaterTankController.BridgeAboveWater, -2f));
        // Lowered by half its thickness, which makes the holder's y the height of the walking
        // surface.
        var deck = KitLook.Slab(controller.bridge, name + " bridge deck", new Vector3(0, -0.1f, 0), new Vector3(length - 0.2f, 0.2f, 1.6f), Surface.Planks);
        deck.Tag = "GROUND";
        // Covers z -4 to 0 while the near railing covers 0 to 4, so together they close the whole
        // near edge. The far side has a railing on the south half only, leaving the bridge's end
        // open.
        controller.barrier = KitLook.Slab(tank, name + " barrier", new Vector3(NearEdge - 0.25f, 0.6f, -2f), new Vector3(0.15f, 1.2f, 4f), Surface.Rust);
        KitLook.Slab(tank, name + " near railing", new Vector3(NearEdge - 0.25f, 0.55f, 2f), new Vector3(0.1f, 1.1f, 4f), Surface.Rust);
        KitLook.Slab(tank, name + " far railing", new Vector3(FarEdge + 0.25f, 0.55f, 2f), new Vector3(0.1f, 1.1f, 4f), Surface.Rust);
        controller.leftWaterPipe = Pipe(site, tank, name + " left pipe", new Vector3(72f, 2.6f, -3.7f));
        controller.rightWaterPipe = Pipe(site, tank, name + " right pipe", new Vector3(72f, 2.6f, 3.7f));
        controller.dividerSound = new SoundInfo { name = "Tank divider", clip = "door.metal.close" };
        Desk(site, tank, name, controller);
        // Must follow Desk, which assigns the lever; before it, controller.lever would still be
        // unset. Buttons and lamps clear the flag for themselves as they are made.
        foreach (var moving in new[] { controller.divider, controller.leftWaterLevel, controller.rightWaterLevel, controller.bridge, controller.lever!.SceneObject })
        {
            Moving(moving);
        }

        return controller;
    }

    /// <summary>The desk facing the player who stands west of it, and the lamp board over it.</summary>
    private static void Desk(KitSite site, SceneObject tank, string name, WaterTankController controller)
    {
        var x = DeskStand.X + 0.9f;
        KitLook.Slab(tank, name + " desk", new Vector3(x, 0.5f, 2.4f), new Vector3(0.5f, 1f, 2.2f), Surface.Metal);
        // The desk is 1 high with its middle at 0.5, so y 1 is its top. Each control's lamp sits
        // 0.3 lower in z than the control, for example 1.4 beside the lever at 1.7.
        controller.lever = Lever(site, tank, name + " lever", new Vector3(x, 1f, 1.7f));
        controller.leftWaterButton = Button(site, tank, name + " left button", new Vector3(x, 1f, 2.4f));
        controller.rightWaterButton = Button(site, tank, name + " right button", new Vector3(x, 1f, 3.1f));
        controller.levelIndicator = Lamp(tank, name + " lever lamp", new Vector3(x + 0.1f, 1.05f, 1.4f));
        controller.leftWaterButtonIndicator = Lamp(tank, name + " left button lamp", new Vector3(x + 0.1f, 1.05f, 2.1f));
        controller.rightWaterButtonIndicator = Lamp(tank, name + " right button lamp", new Vector3(x + 0.1f, 1.05f, 2.8f));

        // With DeskStand.X at 67.9 this is 69.1. The board's middle is 0.05 further on, so labels
        // and lamps show on the player's side of it.
        var board = x + 0.3f;
        KitLook.Slab(tank, name + " board", new Vector3(board + 0.05f, 1.75f, 2.4f), new Vector3(0.05f, 0.9f, 2.2f), Surface.Metal, solid: false);
        controller.drainLabel = Label(tank, name + " drain label", new Vector3(board, 2.05f, 1.9f), "Sewer/Tank/Drain");
        controller.drainOpenedLabel = Label(tank, name + " drain open label", new Vector3(board, 1.8f, 1.7f), "Sewer/Tank/DrainOpen");
        // Red is passed as the success colour, so this lamp and the overflow lamp have no green
        // state; the drain closed lamp keeps the default green.
        controller.drainOpenedIndicator = Lamp(tank, name + " drain open lamp", new Vector3(board, 1.6f, 1.7f), red);
        controller.drainClosedLabel = Label(tank, name + " drain closed label", new Vector3(board, 1.8f, 2.1f), "Sewer/Tank/DrainClosed");
        controller.drainClosedIndicator = Lamp(tank, name + " drain closed lamp", new Vector3(board, 1.6f, 2.1f));
        controller.overflowLabel = Label(tank, name + " overflow label", new Vector3(board, 1.8f, 2.9f), "Sewer/Tank/Overflow");
        controller.overflowIndicator = Lamp(tank, name + " overflow lamp", new Vector3(board, 1.6f, 2.9f), red);
    }

    /// <summary>Parts that move with the water or the controls are drawn where they stand each frame, not baked in place.</summary>
    private static void Moving(SceneObject thing)
    {
        var renderers = new List<MeshRenderer>();
        // The holders have no mesh of their own, so the search goes through their children,
        // switched off ones included.
        thing.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            renderer.IsStatic = false;
        }
    }

    /// <summary>
    /// A bare object to hang meshes, colliders and components on, so that moving it carries them
    /// all.
    /// </summary>
    private static SceneObject Holder(KitSite site, SceneObject parent, string name, Vector3 at) => site.Builder.Create(name, at, parent.Transform);

    private static SceneObject Water(KitSite site, SceneObject parent, string name, Vector3 at)
    {
        var holder = Holder(site, parent, name, at);
        // Not solid, so things can pass through the surface; centred on the holder, whose y is
        // therefore the water level.
        var surface = KitLook.Slab(holder, name + " surface", Vector3.Zero, new Vector3(FarEdge - NearEdge - 0.2f, 0.04f, 3.8f), Surface.Water, solid: false);
        surface.Tag = "WATER";
        return holder;
    }

    private static WaterPipe Pipe(KitSite site, SceneObject parent, string name, Vector3 mouth)
    {
        var pipe = Holder(site, parent, name, mouth);
        // The sign pushes the body outwards, away from the tank's middle: for the left mouth at z
        // -3.7 it reaches from -3.55 to -4.15. A mouth at z 0 would get no shift.
        KitLook.Slab(pipe, name + " body", new Vector3(0, 0, Math.Sign(mouth.Z) * 0.15f), new Vector3(0.3f, 0.3f, 0.6f), Surface.Rust, solid: false);
        // Hangs from the mouth by half its length: from y 2.6 it falls to -2.8, near the pit
        // floor. It is switched off at once, so the tank starts with no water pouring.
        var stream = KitLook.Block(pipe, name + " stream", new Vector3(0, -2.7f, 0), new Vector3(0.18f, 5.4f, 0.18f), flowing);
        stream.SetActive(false);
        var component = pipe.AddComponent<WaterPipe>();
        component.waterEffects = stream;
        return component;
    }

    /// <summary>A lever standing up from the desk (its raised pose, the divider up); pulled, it leans towards the player.</summary>
    private static SwitchInteractable Lever(KitSite site, SceneObject parent, string name, Vector3 foot)
    {
        var lever = Holder(site, parent, name, foot);
        KitLook.Slab(lever, name + " handle", new Vector3(0, 0.22f, 0), new Vector3(0.05f, 0.44f, 0.05f), Surface.Metal, solid: false);
        KitLook.Block(lever, name + " knob", new Vector3(0, 0.46f, 0), new Vector3(0.09f, 0.09f, 0.09f), red);
        // The handle is not solid, so this box stands in for it. Its centre at half its height
        // puts the bottom at the desk top.
        var box = lever.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.15f, 0.5f, 0.15f);
        box.Center = new Vector3(0, 0.25f, 0);
        var pull = lever.AddComponent<Switch>();
        pull.state = SwitchState.OPENED;
        // A positive turn about Z swings the upright handle towards -X, where DeskStand lies; a
        // negative one would tip it away from the player.
        pull.rotationDelta = new Vector3(0, 0, 70f);
        pull.duration = 0.5f;
        pull.openSound = pull.closeSound = new SoundInfo { name = "Tank lever", clip = "lever.pull" };
        return lever.AddComponent<SwitchInteractable>();
    }

    private static SwitchInteractable Button(KitSite site, SceneObject parent, string name, Vector3 foot)
    {
        // Raised by half the face's 0.06 thickness so it rests on the desk. A press of 0.03 sinks
        // it by half, leaving its top still above the desk.
        var button = Holder(site, parent, name, foot + new Vector3(0, 0.03f, 0));
        var face = KitLook.Block(button, name + " face", Vector3.Zero, new Vector3(0.16f, 0.06f, 0.16f), green);
        face.GetComponent<MeshRenderer>()!.IsStatic = false;
        button.AddComponent<BoxCollider>().Size = new Vector3(0.18f, 0.1f, 0.18f);
        var press = button.AddComponent<Switch>();
        press.positionDelta = new Vector3(0, -0.03f, 0);
        press.duration = 0.15f;
        press.openSound = new SoundInfo { name = "Tank button", clip = "button.press" };
        return button.AddComponent<SwitchInteractable>();
    }

    private static IndicatorLight Lamp(SceneObject parent, string name, Vector3 at, Material? lit = null)
    {
        var lamp = KitLook.Block(parent, name, at, new Vector3(0.06f, 0.06f, 0.06f), dark);
        // The lamp stays put, but its look has to be able to change between the three materials
        // below.
        lamp.GetComponent<MeshRenderer>()!.IsStatic = false;
        var light = lamp.AddComponent<IndicatorLight>();
        light.successMaterial = lit ?? green;
        light.errorMaterial = red;
        light.turnOffMaterial = dark;
        return light;
    }

    private static SceneObject Label(SceneObject parent, string name, Vector3 at, string term)
    {
        // Thin along X, so the plate lies flat against the board. The plate itself is returned,
        // not its SignText, so the controller holds the whole label.
        var plate = KitLook.Slab(parent, name, at, new Vector3(0.02f, 0.08f, 0.32f), Surface.Paper, solid: false);
        plate.AddComponent<SignText>().term = term;
        return plate;
    }
}

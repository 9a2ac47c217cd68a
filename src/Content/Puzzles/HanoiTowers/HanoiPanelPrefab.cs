/*
 * Build puts up the plate with its look target and close-up, then the HanoiLock on the root, and
 * fills the lock with three levers and the line lamps. Lever makes one slider together with its
 * slot, its lamp and a trigger mark for each line, and links the marks to the slider through
 * leverStates. HeightOf is the shared source of line heights, so marks, mark lamps and line lamps
 * stay level with each other. Lamp and Box do the repeated object making, and the materials are
 * static, so all panels use the same ones.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.HanoiTowers;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles.HanoiTowers;

/// <summary>
/// The lever panel on the wall of the army base's hall, facing +Z: three sliders in their slots, the
/// widest on the left, each with a mark and a small lamp at every line behind it, and a column of
/// three line lamps on the right. It is worked close up, by dragging the sliders up and down.
/// </summary>
public sealed class HanoiPanelPrefab(string name) : Prefab
{
    public const int LeverCount = 3;
    public const float BottomY = -0.3f;
    public const float CenterY = 0f;
    public const float TopY = 0.3f;
    public const float LeverSpacing = 0.26f;
    /// <summary>
    /// Lines are 0.3 apart, so marks 0.28 high leave 0.02 between them: the centre one covers -0.14
    /// to 0.14 and the top one starts at 0.16. At 0.3 or more they would touch or overlap, and a
    /// height could belong to two lines.
    /// </summary>
    public const float MarkHeight = 0.28f;

    public static readonly Material Steel = new("Hanoi panel steel", new Color(0.26f, 0.29f, 0.27f));
    public static readonly Material Slot = new("Hanoi slot", new Color(0.05f, 0.05f, 0.05f));
    public static readonly Material Handle = new("Hanoi handle", new Color(0.75f, 0.6f, 0.12f));
    public static readonly Material Green = new("Hanoi lamp green", new Color(0.2f, 1f, 0.3f)) { Emission = new Color(0.2f, 1f, 0.3f), Unlit = true };
    public static readonly Material Red = new("Hanoi lamp red", new Color(1f, 0.15f, 0.1f)) { Emission = new Color(1f, 0.15f, 0.1f), Unlit = true };
    public static readonly Material Dark = new("Hanoi lamp dark", new Color(0.12f, 0.12f, 0.12f));

    /// <summary>Where the plate is looked at to be used, clear of the sliders (panel space).</summary>
    public static readonly Vector3 UseSpot = new(0.36f, -0.41f, -0.03f);

    /// <summary>
    /// Half the plate's 0.06 thickness behind zero, which puts its front at z 0, where the slots
    /// begin.
    /// </summary>
    private static readonly Vector3 PlateCentre = new(0, 0, -0.03f);

    public override string Name => name;

    /// <summary>The name of lever <paramref name="index"/> (0 the widest).</summary>
    public static string LeverName(string panel, int index) => panel + " lever " + (index + 1);

    public override void Build(SceneObject root)
    {
        // The plate is used where no slider stands in front of it: its corner under the line lamps.
        var plateSize = new Vector3(1.1f, 0.9f, 0.06f);
        var body = new SceneObject(name + " plate", root.Transform);
        // The object's origin sits at UseSpot while collider and face are shifted back by
        // PlateCentre - UseSpot, here (-0.36, 0.41, 0), so the plate still lies centred on the
        // panel. The spot is clear of the sliders because the rightmost one's collider ends at x
        // 0.27.
        body.Transform.LocalPosition = UseSpot;
        var face = body.AddComponent<BoxCollider>();
        (face.Size, face.Center) = (plateSize, PlateCentre - UseSpot);
        // No collider here, as the one added above already has the plate's size and place.
        Box(body, name + " plate face", PlateCentre - UseSpot, plateSize, Steel, isStatic: true, collider: false);
        var target = body.AddComponent<LookTarget>();
        target.interactImage = "ui/code";
        var look = new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0.05f, 0, 1.25f), FieldOfView = 45f, TapReach = 2.5f, Lamp = true }
            .AddTo(root.Transform);
        CloseUpHint.Add(look.lookInterface!, name, "ArmyBase/HintHanoi");

        var panel = root.AddComponent<HanoiLock>();
        var drag = new SoundInfo { name = "Lever grabbed", clip = "lever.pull" };
        var drop = new SoundInfo { name = "Lever set", clip = "switch.click" };
        // Levers are added from the widest to the narrowest, so an index in panel.levers is also
        // the number LeverName takes.
        for (var i = 0; i < LeverCount; i++)
        {
            panel.levers.Add(Lever(root, i, drag, drop));
        }

        for (var line = 0; line < HanoiLines.LineCount; line++)
        {
            // Stored by index and not added, so panel.indicators must already have a place for
            // every line. The cast makes the place number and the LeverState value the same, and
            // these lamps start out red, unlike the levers' own.
            panel.indicators[line] = Lamp(root, name + " line lamp " + (LeverState)line, new Vector3(0.45f, HeightOf((LeverState)line), 0.01f), 0.05f, Red);
        }
    }

    private HanoiLever Lever(SceneObject root, int index, SoundInfo drag, SoundInfo drop)
    {
        // Gives -0.31, -0.05 and 0.21 for the three levers. The shift of 0.05 to the left leaves
        // room for the line lamps at 0.45.
        var x = (index - 1) * LeverSpacing - 0.05f;
        Box(root, name + " slot " + (index + 1), new Vector3(x, 0, 0.002f), new Vector3(0.05f, 0.7f, 0.004f), Slot, isStatic: true, collider: false);
        var knob = new SceneObject(LeverName(name, index), root.Transform);
        knob.Transform.LocalPosition = new Vector3(x, BottomY, 0.05f);
        // The widths are 0.2, 0.15 and 0.1. A fourth lever would get 0.05, no wider than its slot.
        var width = 0.2f - (index * 0.05f);
        var renderer = knob.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(width, 0.07f, 0.06f));
        renderer.Material = Handle;
        // The collider is wider than the knob just for the narrowest lever, 0.12 against 0.1, and
        // higher than the knob for all three, which makes them easier to grab.
        knob.AddComponent<BoxCollider>().Size = new Vector3(Math.Max(width, 0.12f), 0.1f, 0.06f);
        var lever = knob.AddComponent<HanoiLever>();
        (lever.bottomY, lever.centerY, lever.topY) = (BottomY, CenterY, TopY);
        lever.beginDragSound = drag;
        lever.endDragSound = drop;
        lever.indicatorLight = Lamp(root, LeverName(name, index) + " lamp", new Vector3(x, 0.4f, 0.01f), 0.035f, Dark);
        // Counting through the enum relies on its values running from Bottom to Top without gaps.
        // The marks join leverStates in that order, lowest line first.
        for (var line = LeverState.Bottom; line <= LeverState.Top; line++)
        {
            var mark = new SceneObject(LeverName(name, index) + " mark " + line, root.Transform);
            // The mark lies at z -0.03 to -0.01, inside the plate and behind the knob, whose
            // collider starts at 0.02, so it does not stand in front of the slider.
            mark.Transform.LocalPosition = new Vector3(x, HeightOf(line), -0.02f);
            mark.Layer = PuzzleLayers.Marker;
            var volume = mark.AddComponent<BoxCollider>();
            volume.Size = new Vector3(0.1f, MarkHeight, 0.02f);
            volume.IsTrigger = true;
            var state = mark.AddComponent<HanoiLeverState>();
            state.state = line;
            state.indicatorLight = Lamp(root, LeverName(name, index) + " mark lamp " + line, new Vector3(x + 0.085f, HeightOf(line), 0.01f), 0.025f, Dark);
            lever.leverStates.Add(state);
        }

        return lever;
    }

    /// <summary>
    /// Bottom has no case of its own: it and any value outside the enum end at BottomY without an
    /// error, so a new line needs its own case here.
    /// </summary>
    public static float HeightOf(LeverState line) => line switch
    {
        LeverState.Center => CenterY,
        LeverState.Top => TopY,
        _ => BottomY,
    };

    /// <summary>A small square lamp with its three looks, showing <paramref name="first"/> until told otherwise.</summary>
    public static IndicatorLight Lamp(SceneObject parent, string lampName, Vector3 position, float size, Material first)
    {
        // The lamp is not static because its material changes while the game runs. The first look
        // goes to the renderer alone; the IndicatorLight is given the three looks but not which
        // one is showing.
        var lamp = Box(parent, lampName, position, new Vector3(size, size, 0.01f), first, isStatic: false, collider: false);
        var light = lamp.AddComponent<IndicatorLight>();
        (light.successMaterial, light.errorMaterial, light.turnOffMaterial) = (Green, Red, Dark);
        return light;
    }

    private static SceneObject Box(SceneObject parent, string boxName, Vector3 position, Vector3 size, Material material, bool isStatic, bool collider = true)
    {
        var obj = new SceneObject(boxName, parent.Transform);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(size);
        renderer.Material = material;
        renderer.IsStatic = isStatic;
        if (collider)
        {
            obj.AddComponent<BoxCollider>().Size = size;
        }

        return obj;
    }
}

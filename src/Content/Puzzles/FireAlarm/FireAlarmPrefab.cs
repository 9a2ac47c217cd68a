/*
 * Builds the fire-alarm panel and hands its parts to a FireAlarmController on the root: lamps,
 * levers, the reset button and two sets of wires. Everything is placed from the panel's centre,
 * with the casing's front at z 0 and the working parts standing out from it. EasyNumbers and
 * HardNumbers are the shared truth: Lever copies them into each FireLever and Wires draws its
 * strands from them, so what the player traces agrees with what a lever is numbered for. Lever and
 * Reset pair a Switch, which moves the part, with a SwitchInteractable that a PanelTap targets.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.FireAlarm;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles.FireAlarm;

/// <summary>
/// The fire-alarm panel on the basement wall, facing +Z: four numbered lamps along its top, four levers
/// along its bottom with a small lamp each, the reset button at the side and, behind a broken cover,
/// the wires from the levers to the lamps (straight at the easy puzzles, a tangle at the hard ones).
/// Worked close up; its objects are named after the panel ("... lever 2", "... reset", "... light 3").
/// </summary>
public sealed class FireAlarmPrefab : Prefab
{
    /// <summary>The lamp each lever (left to right) is wired to: plainly, and through the tangle.</summary>
    public static readonly int[] EasyNumbers = [1, 2, 3, 4];
    /// <summary>
    /// The index is the lever from 0, the value the lamp from 1, so the first lever goes to lamp 3.
    /// Each lamp must appear once, and both arrays need the same length, since Lever reads them
    /// with one index.
    /// </summary>
    public static readonly int[] HardNumbers = [3, 1, 4, 2];

    /// <summary>
    /// Levers and lamps share this spacing, with x at -0.18, -0.06, 0.06 and 0.18, so a straight
    /// wire runs exactly upright.
    /// </summary>
    public const float Pitch = 0.12f;
    public const float TimeShowIndicator = 0.7f;

    private static readonly Material casing = new("Fire alarm casing", new Color(0.55f, 0.08f, 0.07f));
    private static readonly Material backing = new("Fire alarm backing", new Color(0.16f, 0.16f, 0.17f));
    private static readonly Material handle = new("Fire alarm lever", new Color(0.75f, 0.75f, 0.72f));
    private static readonly Material wire = new("Fire alarm wire", new Color(0.85f, 0.65f, 0.15f));
    private static readonly Material tangle = new("Fire alarm tangled wire", new Color(0.2f, 0.45f, 0.85f));
    private static readonly Material resetLook = new("Fire alarm reset", new Color(0.1f, 0.5f, 0.2f));
    private static readonly Material green = new("Fire alarm green", new Color(0.2f, 1f, 0.3f)) { Emission = new Color(0.2f, 1f, 0.3f), Unlit = true };
    private static readonly Material red = new("Fire alarm red", new Color(1f, 0.15f, 0.1f)) { Emission = new Color(1f, 0.15f, 0.1f), Unlit = true };
    /// <summary>
    /// The lamp materials are shared by all panels; changing a colour on one changes every lamp
    /// that shows it.
    /// </summary>
    private static readonly Material dark = new("Fire alarm dark lamp", new Color(0.12f, 0.1f, 0.1f));

    private readonly string name;

    public FireAlarmPrefab(string name) => this.name = name;

    public override string Name => name;

    public static string LeverName(string panel, int index) => panel + " lever " + (index + 1);

    public static string ResetName(string panel) => panel + " reset";

    /// <summary>
    /// Takes the lamp's number from 1, whereas LeverName takes an index from 0 and adds one itself.
    /// </summary>
    public static string LightName(string panel, int number) => panel + " light " + number;

    public override void Build(SceneObject root)
    {
        // The one Box here that keeps its collider, because the player aims at the casing to open
        // the close-up.
        var body = Box(root, name + " casing", new Vector3(0, 0, -0.04f), new Vector3(0.62f, 0.62f, 0.08f), casing);
        body.GetComponent<MeshRenderer>()!.IsStatic = true;
        // Its front at z 0.004 stays behind the wires, which begin at 0.006, so they are not
        // hidden.
        Box(root, name + " backing", new Vector3(0, -0.045f, 0.002f), new Vector3(0.54f, 0.51f, 0.004f), backing, solid: false).GetComponent<MeshRenderer>()!.IsStatic = true;
        var target = body.AddComponent<LookTarget>();
        target.interactImage = "ui/look";
        var look = new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0, -0.05f, 0.86f), FieldOfView = 50f, TapReach = 2f, Lamp = true }.AddTo(root.Transform);
        CloseUpHint.Add(look.lookInterface!, name, "FireAlarm/Hint");

        var panel = root.AddComponent<FireAlarmController>();
        panel.timeShowIndicator = TimeShowIndicator;
        panel.successSound = new SoundInfo { name = "Fire alarm mended", clip = "puzzle.solved" };
        panel.errorSound = new SoundInfo { name = "Fire alarm wrong lever", clip = "keypad.error" };

        // The array's length follows the controller's count, but the 2.5 below centres the row
        // only for four lamps.
        var indicators = new IndicatorLight[FireAlarmController.LightCount];
        for (var n = 1; n <= indicators.Length; n++)
        {
            var x = (n - 2.5f) * Pitch;
            indicators[n - 1] = Lamp(root, LightName(name, n), new Vector3(x, 0.22f, 0.012f), new Vector3(0.05f, 0.05f, 0.02f));
            // The lamp's number under it, so the order can be told and the wires followed.
            var plate = Box(root, name + " number " + n, new Vector3(x, 0.165f, 0.006f), new Vector3(0.035f, 0.035f, 0.006f), KeyFaces.Digit(n), solid: false);
            // The digit's picture needs the KeyFaces mesh in place of the plain box that Box gave
            // it.
            plate.GetComponent<MeshRenderer>()!.Mesh = KeyFaces.Block(new Vector3(0.035f, 0.035f, 0.006f), "Fire alarm number");
        }

        panel.indicators = indicators;
        var levers = new FireLever[EasyNumbers.Length];
        for (var i = 0; i < levers.Length; i++)
        {
            levers[i] = Lever(root, i);
        }

        panel.levers = levers;
        panel.reset = Reset(root);
        // Each set hangs under one object, so the controller can treat a whole set as a single
        // thing.
        panel.easyWires = Wires(root, name + " easy wires", EasyNumbers, wire, extraTangle: false);
        panel.hardWires = Wires(root, name + " hard wires", HardNumbers, tangle, extraTangle: true);
    }

    private FireLever Lever(SceneObject root, int index)
    {
        var x = (index - 1.5f) * Pitch;
        var pivot = new SceneObject(LeverName(name, index), root.Transform);
        // The pivot is the lever's foot: the handle is 0.1 tall and raised by 0.05, so it turns
        // about its lower end.
        pivot.Transform.LocalPosition = new Vector3(x, -0.17f, 0.03f);
        var turn = pivot.AddComponent<Switch>();
        // Pulled, the lever swings down and out towards the player.
        turn.rotationDelta = new Vector3(110f, 0, 0);
        turn.duration = 0.25f;
        turn.openSound = new SoundInfo { name = "Fire alarm lever", clip = "lever.pull" };
        var grip = Box(pivot, LeverName(name, index) + " handle", new Vector3(0, 0.05f, 0.01f), new Vector3(0.03f, 0.1f, 0.03f), handle, solid: false);
        // The handle moves with its pivot, so it must not be static.
        grip.GetComponent<MeshRenderer>()!.IsStatic = false;
        var reach = pivot.AddComponent<BoxCollider>();
        // Wider than the handle, which has no collider of its own, to make it easier to hit. Being
        // on the pivot, it swings along with the lever.
        reach.Size = new Vector3(0.06f, 0.12f, 0.06f);
        reach.Center = new Vector3(0, 0.05f, 0.01f);
        var usable = pivot.AddComponent<SwitchInteractable>();
        pivot.AddComponent<PanelTap>().target = usable;

        var lever = pivot.AddComponent<FireLever>();
        lever.switchLever = usable;
        // Both numbers are stored, so one lever serves either difficulty without being rebuilt.
        lever.easyNumber = EasyNumbers[index];
        lever.hardNumber = HardNumbers[index];
        // Parented to the root, not the pivot, so the small lamp stays still when the lever
        // swings.
        lever.fireLight = Lamp(root, LeverName(name, index) + " lamp", new Vector3(x, -0.262f, 0.012f), new Vector3(0.03f, 0.03f, 0.015f));
        return lever;
    }

    private SwitchInteractable Reset(SceneObject root)
    {
        var button = new SceneObject(ResetName(name), root.Transform);
        button.Transform.LocalPosition = new Vector3(0.255f, 0.02f, 0.02f);
        var push = button.AddComponent<Switch>();
        // Moves the button back towards the casing. Mesh and collider sit on the same object as
        // the Switch, so both follow.
        push.positionDelta = new Vector3(0, 0, -0.012f);
        push.duration = 0.1f;
        push.openSound = new SoundInfo { name = "Fire alarm reset", clip = "button.press" };
        var look = button.AddComponent<MeshRenderer>();
        look.Mesh = Primitives.Box(new Vector3(0.05f, 0.05f, 0.03f));
        look.Material = resetLook;
        button.AddComponent<BoxCollider>().Size = new Vector3(0.06f, 0.06f, 0.04f);
        var usable = button.AddComponent<SwitchInteractable>();
        button.AddComponent<PanelTap>().target = usable;
        return usable;
    }

    /// <summary>A wire from each lever up to its lamp; the tangle adds loops that lead nowhere.</summary>
    private static SceneObject Wires(SceneObject root, string wiresName, int[] numbers, Material material, bool extraTangle)
    {
        var wires = new SceneObject(wiresName, root.Transform);
        for (var i = 0; i < numbers.Length; i++)
        {
            // Lever indexes are centred on 1.5 and lamp numbers on 2.5. On the hard set the first
            // wire runs from x -0.18 to lamp 3 at x 0.06.
            var from = new Vector2((i - 1.5f) * Pitch, -0.11f);
            var to = new Vector2((numbers[i] - 2.5f) * Pitch, 0.13f);
            Strand(wires, wiresName + " " + (i + 1), from, to, material);
            if (extraTangle)
            {
                // Aims at the mirrored lever's column, drawn in by a fifth, and stops at y 0.01,
                // well short of the lamps. For the first lever that is x 1.5 * 0.12 * 0.8 = 0.144.
                // The 3 assumes four levers.
                var loop = new Vector2((3 - i - 1.5f) * Pitch * 0.8f, 0.01f);
                Strand(wires, wiresName + " loop " + (i + 1), from + new Vector2(0, 0.06f), loop, material);
            }
        }

        return wires;
    }

    /// <summary>
    /// Makes a straight wire from a thin box: its length lies along X, its centre is the midpoint,
    /// and it is turned about Z to the direction of the ends. An upright easy wire has along (0,
    /// 0.24), so it is 0.24 long and turned 90 degrees.
    /// </summary>
    private static void Strand(SceneObject parent, string strandName, Vector2 from, Vector2 to, Material material)
    {
        var along = to - from;
        var strand = new SceneObject(strandName, parent.Transform);
        strand.Transform.LocalPosition = new Vector3((from + to) / 2, 0.008f);
        strand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
        var renderer = strand.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(along.Length(), 0.006f, 0.004f));
        renderer.Material = material;
    }

    /// <summary>
    /// Every lamp starts with the dark material and carries all three looks, so IndicatorLight can
    /// change state by swapping materials. It has no collider and cannot catch a tap meant for a
    /// lever.
    /// </summary>
    private static IndicatorLight Lamp(SceneObject parent, string lampName, Vector3 position, Vector3 size)
    {
        var lamp = Box(parent, lampName, position, size, dark, solid: false);
        var light = lamp.AddComponent<IndicatorLight>();
        light.successMaterial = green;
        light.errorMaterial = red;
        light.turnOffMaterial = dark;
        return light;
    }

    /// <summary>
    /// Solid by default; pass false for trim, or its collider could stand in front of the casing's
    /// and the levers'.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string boxName, Vector3 position, Vector3 size, Material material, bool solid = true)
    {
        var obj = new SceneObject(boxName, parent.Transform);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(size);
        renderer.Material = material;
        if (solid)
        {
            obj.AddComponent<BoxCollider>().Size = size;
        }

        return obj;
    }
}

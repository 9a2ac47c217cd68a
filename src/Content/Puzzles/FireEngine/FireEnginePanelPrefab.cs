/*
 * Build assembles the pump panel under the given root in one pass and wires its components to each
 * other; how the puzzle plays out is left to the components it adds. Dial hands back a needle
 * pivot that becomes an entry in panel.arrows, and Button reads that list to turn the share tables
 * into sensors, so the dials have to be built before the buttons. Working parts and their still
 * copies take their places from the same Column values, so the two sets coincide on the face. The
 * sweep over the renderers closes the method because it reaches only what already exists.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.FireEngine;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles.FireEngine;

/// <summary>
/// The pump panel on the fire engine's flank, its face towards +Z: five pressure dials above, five red
/// push buttons below, an indicator lamp in the corner. The dials and buttons that work live under
/// "... working gauges" and "... working buttons"; still copies of them stand in while nobody looks close
/// up. Also here: the initialiser, the close-up, and the switch that tells the pump is dry.
/// </summary>
public sealed class FireEnginePanelPrefab(string name) : Prefab
{
    /// <summary>
    /// These are pieces of object names, appended to the panel's name, hence the leading spaces.
    /// ButtonName and GaugeName also end in a space because a number counted from 1 follows, as in
    /// " gauge 3" for index 2.
    /// </summary>
    public const string WorkingGauges = " working gauges";
    public const string WorkingButtons = " working buttons";
    public const string StillGauges = " still gauges";
    public const string StillButtons = " still buttons";
    public const string ButtonName = " button ";
    public const string GaugeName = " gauge ";
    public const string DrySwitch = " dry pump";

    /// <summary>
    /// Plate, body collider and dry switch take their width and height from here, but the dials,
    /// buttons and lamp have fixed positions. The outer dials reach 0.44 + 0.095 = 0.535 from the
    /// middle, so a width below 1.07 would leave them hanging over the edge.
    /// </summary>
    public static readonly Vector2 FaceSize = new(1.2f, 0.62f);

    public override string Name => name;

    public static string InitializerName(string panel) => panel + " initializer";

    /// <summary>Where the dial and the button of column <paramref name="i"/> sit on the face.</summary>
    public static float Column(int i) => -0.44f + (i * 0.22f);

    public override void Build(SceneObject root)
    {
        var steel = KitLook.Paint("Pump panel steel", new Color(0.52f, 0.53f, 0.55f));
        var dark = KitLook.Paint("Pump panel rim", new Color(0.12f, 0.12f, 0.13f));
        KitLook.Block(root, name + " plate", new Vector3(0, 0, -0.02f), new Vector3(FaceSize.X, FaceSize.Y, 0.04f), steel);
        // Centred on the root and 0.06 deep, this ends at z 0.03, behind the button fronts at
        // 0.05, so the caps stand out of it.
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(FaceSize.X, FaceSize.Y, 0.06f);
        var target = root.AddComponent<LookTarget>();
        target.interactImage = "ui/look";

        var panel = root.AddComponent<FireEnginePanel>();
        panel.firehose = Town3Items.FireHose;
        panel.timeArrowRotation = FireEngineShares.MovementTime;
        panel.engineSound = new SoundInfo { name = "Fire engine pump", clip = "engine.pump.loop", loop = true, volume = 0.7f };
        panel.successEngineSound = new SoundInfo { name = "Pump pressure right", clip = "keypad.accept" };
        panel.errorEngineSound = new SoundInfo { name = "Pump gauge burst", clip = "keypad.error" };

        var gauges = new SceneObject(name + WorkingGauges, root.Transform);
        var buttons = new SceneObject(name + WorkingButtons, root.Transform);
        var stillGauges = new SceneObject(name + StillGauges, root.Transform);
        var stillButtons = new SceneObject(name + StillButtons, root.Transform);
        // Arrow order is gauge order: entry i of panel.arrows belongs to entry i of a share row.
        // The still dial is built by the same method, but its pivot gets no EngineArrow, so it is
        // not in the list and no sensor refers to it.
        for (var i = 0; i < FireEngineShares.Gauges; i++)
        {
            panel.arrows.Add(Dial(gauges, name + GaugeName + (i + 1), Column(i), dark).AddComponent<EngineArrow>());
            Dial(stillGauges, name + " still" + GaugeName + (i + 1), Column(i), dark);
        }

        // Runs after the dials because Button looks up its gauges in panel.arrows; with an empty
        // list it would add no sensors. The count comes from Easy, so Hard needs at least as many
        // rows.
        for (var b = 0; b < FireEngineShares.Easy.Count; b++)
        {
            panel.buttons.Add(Button(buttons, name + ButtonName + (b + 1), Column(b), panel.arrows, b));
            KitLook.Block(stillButtons, name + " still" + ButtonName + (b + 1), new Vector3(Column(b), -0.16f, 0.025f), new Vector3(0.09f, 0.09f, 0.05f), ButtonPaint);
        }

        panel.indicator = Indicator(root);

        // Nothing runs in the pump yet: using the panel only tells why.
        var dry = new SceneObject(name + DrySwitch, root.Transform);
        // The collider spans z 0.05 to 0.07, starting where the button caps end. Seen from the
        // front it covers the whole face, so it is met before the buttons and the body collider.
        dry.Transform.LocalPosition = new Vector3(0, 0, 0.06f);
        dry.AddComponent<BoxCollider>().Size = new Vector3(FaceSize.X, FaceSize.Y, 0.02f);
        var drySwitch = dry.AddComponent<Switch>();
        // Starts locked, and nothing in Build unlocks it or takes it away; the message and sound
        // below are the ones for the locked state.
        drySwitch.isLocked = true;
        drySwitch.lockedMessage = "Messages/FireEngineNoWater";
        drySwitch.lockedSound = new SoundInfo { name = "Dry pump", clip = "switch.click" };
        dry.AddComponent<SwitchInteractable>();

        new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0, 0, 0.95f), FieldOfView = 50f, TapReach = 3f, Lamp = true }.AddTo(root.Transform);

        var initializer = new SceneObject(InitializerName(name), root.Transform).AddComponent<FireEngineInitializer>();
        initializer.fireEnginePanel = panel;
        // The shares are fractions of this angle: 1 stands for the whole 180 degrees from the left
        // to the red mark on the right, and 0.5 for 90 degrees, a needle standing upright.
        initializer.angleArrowRotation = FireEngineShares.FullScale;
        initializer.timeArrowRotation = FireEngineShares.MovementTime;
        initializer.hardVariants.AddRange(FireEngineShares.HardVariants);

        // Needles turn, buttons go in, the lamp changes and the copies come and go: nothing here is merged.
        var renderers = new List<MeshRenderer>();
        // Keep this after everything that adds renderers, the close-up included, since later ones
        // would be missed. Inactive objects are asked for too, so a group that is switched off at
        // this moment is still covered.
        root.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            renderer.IsStatic = false;
        }
    }

    private static Material ButtonPaint => KitLook.Paint("Pump button", new Color(0.72f, 0.08f, 0.06f));

    /// <summary>A round dial with its needle's pivot, returned; the needle points to the left at zero.</summary>
    private static SceneObject Dial(SceneObject parent, string dialName, float x, Material rim)
    {
        var face = KitLook.Paint("Pump dial face", new Color(0.9f, 0.88f, 0.8f));
        var ring = new SceneObject(dialName + " rim", parent.Transform);
        ring.Transform.LocalPosition = new Vector3(x, 0.1f, 0.005f);
        // A quarter turn about X lays the cylinder's axis along Z, so its round end looks out of
        // the panel.
        ring.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        var ringRenderer = ring.AddComponent<MeshRenderer>();
        ringRenderer.Mesh = Primitives.Cylinder(0.095f, 0.02f, 20, "Pump dial rim");
        ringRenderer.Material = rim;
        var disc = new SceneObject(dialName + " face", parent.Transform);
        // The layers are stepped in depth so that none hides the next: the rim ends at z 0.015,
        // the face at 0.017, the red mark at 0.020, and the needle starts at 0.0205.
        disc.Transform.LocalPosition = new Vector3(x, 0.1f, 0.012f);
        disc.Transform.LocalRotation = ring.Transform.LocalRotation;
        var discRenderer = disc.AddComponent<MeshRenderer>();
        discRenderer.Mesh = Primitives.Cylinder(0.082f, 0.01f, 20, "Pump dial face");
        discRenderer.Material = face;
        // The red mark at full scale, on the right.
        KitLook.Block(parent, dialName + " full mark", new Vector3(x + 0.07f, 0.1f, 0.019f), new Vector3(0.022f, 0.008f, 0.002f), ButtonPaint);

        var pivot = new SceneObject(dialName, parent.Transform);
        pivot.Transform.LocalPosition = new Vector3(x, 0.1f, 0.022f);
        // The block is 0.07 long and centred at -0.035, so its right end lies on the pivot and
        // turning the pivot swings the needle about the dial's centre. Half a turn brings the tip
        // to x + 0.07, the middle of the red mark.
        KitLook.Block(pivot, dialName + " needle", new Vector3(-0.035f, 0, 0), new Vector3(0.07f, 0.008f, 0.003f), rim);
        return pivot;
    }

    private static EngineButton Button(SceneObject parent, string buttonName, float x, List<EngineArrow> arrows, int index)
    {
        var cap = new SceneObject(buttonName, parent.Transform);
        cap.Transform.LocalPosition = new Vector3(x, -0.16f, 0.025f);
        KitLook.Block(cap, buttonName + " cap", Vector3.Zero, new Vector3(0.09f, 0.09f, 0.05f), ButtonPaint);
        var collider = cap.AddComponent<BoxCollider>();
        collider.Size = new Vector3(0.09f, 0.09f, 0.05f);
        var press = cap.AddComponent<Switch>();
        // The cap stands 0.05 out of the plate and goes in by 0.02, so 0.03 of it still shows when
        // pressed.
        press.positionDelta = new Vector3(0, 0, -0.02f);
        press.duration = 0.12f;
        press.openSound = new SoundInfo { name = "Pump button", clip = "button.press" };
        var button = cap.AddComponent<EngineButton>();
        button.buttonCollider = collider;
        button.buttonSwitch = press;
        var easy = FireEngineShares.Easy[index];
        var hard = FireEngineShares.Hard[index];
        for (var g = 0; g < arrows.Count; g++)
        {
            // A gauge gets a sensor if either difficulty drives it, so one list serves both.
            // Button 1 has easy 1, 0, 0, 0, 0 and hard 0, 1, 0, 1, 0: it gets sensors for gauges
            // 1, 2 and 4, the first with hard share 0, the others with easy share 0. Gauges 3 and
            // 5 are left out.
            if (easy[g] != 0 || hard[g] != 0)
            {
                button.sensors.Add(new EngineSensor { arrow = arrows[g], percentEasy = easy[g], percentHard = hard[g] });
            }
        }

        return button;
    }

    private IndicatorLight Indicator(SceneObject root)
    {
        // The block starts with the same paint as turnOffMaterial, so the lamp looks off before
        // anything sets it. At this height its lower edge, 0.215, clears the top of the last dial
        // at 0.195.
        var lamp = KitLook.Block(root, name + " indicator", new Vector3(0.54f, 0.24f, 0.01f), new Vector3(0.05f, 0.05f, 0.03f), KitLook.Paint("Pump lamp off", new Color(0.15f, 0.15f, 0.14f)));
        var light = lamp.AddComponent<IndicatorLight>();
        light.turnOffMaterial = KitLook.Paint("Pump lamp off", new Color(0.15f, 0.15f, 0.14f));
        light.successMaterial = KitLook.Paint("Pump lamp green", new Color(0.2f, 0.9f, 0.3f), new Color(0.1f, 0.7f, 0.2f));
        light.errorMaterial = KitLook.Paint("Pump lamp red", new Color(0.95f, 0.15f, 0.1f), new Color(0.8f, 0.1f, 0.05f));
        return light;
    }
}

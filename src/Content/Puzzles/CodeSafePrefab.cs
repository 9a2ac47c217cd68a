/*
 * Builds a safe as a tree of scene objects: a body, a hinged door that starts locked, a keypad
 * plate with its close-up, and one of three locks. Build makes the plate before the close-up and
 * the lock, since the first hangs on the plate's LookTarget and the second puts its keys under the
 * plate. A SafeWithCode on the root is then handed the door, lock and close-up together. The three
 * lock builders share the key helpers, so key size and spacing agree. Digital and Light also serve
 * the equation wall's keypad, so changing either changes that wall.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Puzzles.Safe.Locks;
using Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>
/// A small steel safe standing on its base and facing +Z: a hinged door on the left that stays latched
/// until the code is right, and on the right a keypad that is used close up. The keypad is one of the
/// <see cref="LockKind"/>s; the code may be set here or dealt later by a puzzle.
/// </summary>
public sealed class CodeSafePrefab : Prefab
{
    public const string LockedMessage = "Messages/SafeLocked";
    public const float KeyPitch = 0.05f;

    // The wheels sit between the display and the confirm key, their faces clear of both.
    private const float WheelHeight = 0.05f;
    /// <summary>
    /// Half the drum's height and depth across its flats. Centred at 0.05, a wheel spans 0.022 to
    /// 0.078, between the confirm key's top at 0.01 and the display's lower edge at 0.137.
    /// </summary>
    private const float WheelApothem = 0.028f;

    private static readonly Material steel = new("Safe steel", new Color(0.3f, 0.32f, 0.34f));
    private static readonly Material erase = new("Safe erase key", new Color(0.7f, 0.3f, 0.25f));
    internal static readonly Material greenLight = new("Safe success light", new Color(0.2f, 1f, 0.3f)) { Emission = new Color(0.2f, 1f, 0.3f), Unlit = true };
    internal static readonly Material redLight = new("Safe error light", new Color(1f, 0.15f, 0.1f)) { Emission = new Color(1f, 0.15f, 0.1f), Unlit = true };

    private readonly string name;
    private readonly LockKind kind;
    private readonly string code;

    public CodeSafePrefab(string name, LockKind kind, string code = "")
    {
        this.name = name;
        this.kind = kind;
        this.code = code;
    }

    public override string Name => name;

    public override void Build(SceneObject root)
    {
        // Centred at half its height, so the root's origin is at floor level; the front face lies
        // at z 0.25.
        Box(root, name + " body", new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.6f, 0.5f), steel, isStatic: true);

        var hinge = new SceneObject(name + " door", root.Transform);
        // The pivot is the door's left edge, and the leaf is shifted by half its width so that it
        // turns about that edge. Closed, the leaf spans x -0.33 to 0.07, clear of the keypad,
        // which begins at 0.1.
        hinge.Transform.LocalPosition = new Vector3(-0.33f, 0.3f, 0.265f);
        var door = hinge.AddComponent<Switch>();
        // Negative about Y swings the free edge out towards +Z; a positive angle would turn the
        // leaf into the body.
        door.rotationDelta = new Vector3(0, -100, 0);
        door.duration = 0.8f;
        door.isLocked = true;
        door.lockedMessage = LockedMessage;
        Box(hinge, name + " door leaf", new Vector3(0.2f, 0, 0), new Vector3(0.4f, 0.5f, 0.03f), steel);
        hinge.AddComponent<SwitchInteractable>();

        // Keys, display and lamps are children of this plate, so their positions are measured from
        // its centre: x within 0.1, y within 0.2, front face at z 0.005.
        var plate = Box(root, name + " keypad", new Vector3(0.2f, 0.3f, 0.255f), new Vector3(0.2f, 0.4f, 0.01f), steel, isStatic: true);
        var target = plate.AddComponent<LookTarget>();
        target.interactImage = "ui/code";

        // The camera shares the plate's x and y, so it faces the keypad squarely from 0.49 in
        // front of it.
        var look = new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0.2f, 0.3f, 0.75f), FieldOfView = 50f, TapReach = 2f, Lamp = true }
            .AddTo(root.Transform);
        // AddTo has to run first: the hint is parented to the view object it leaves in
        // lookInterface, and CloseUpHint.Add throws on null.
        CloseUpHint.Add(look.lookInterface!, name, HintTerm(kind));

        // A kind not named here becomes a wheel lock, and HintTerm falls back the same way. A new
        // kind needs an arm in both, or its hint will describe the wheels.
        var lockBase = kind switch
        {
            LockKind.Digital => (LockBase)Digital(plate, name),
            LockKind.Analog => Analog(plate, name),
            _ => Wheels(plate, name),
        };
        lockBase.code = code;
        lockBase.successIndicator = Light(plate, name + " success light", new Vector3(-0.06f, -0.18f, 0.008f), greenLight);
        lockBase.errorIndicator = Light(plate, name + " error light", new Vector3(0.06f, -0.18f, 0.008f), redLight);

        var safe = root.AddComponent<SafeWithCode>();
        safe.door = door;
        safe.lockBase = lockBase;
        safe.lookSystem = look;
    }

    internal static DigitalCodeLock Digital(SceneObject plate, string safeName)
    {
        var lockBase = plate.AddComponent<DigitalCodeLock>();
        // Matches the four cells Display builds. CodeDisplay draws no more characters than it has
        // cells, so a longer limit needs more cells too.
        lockBase.maxLengthCode = 4;
        for (var digit = 0; digit <= 9; digit++)
        {
            // Keys are added from 0 up, so a key's index in the list is its digit.
            lockBase.digitalButtons.Add(Key(plate, safeName, digit.ToString(), KeySlot(digit), ButtonType.Clicked, KeyFaces.Digit(digit)));
        }

        lockBase.eraseButton = Key(plate, safeName, "Erase", new Vector2(-1, -3), ButtonType.Clicked, erase);
        lockBase.confirmButton = Key(plate, safeName, "Confirm", new Vector2(1, -3), ButtonType.Clicked, KeyFaces.Confirm);
        var display = Display(plate, safeName);
        // Each text the lock reports goes straight to Show, which blanks the cells beyond its
        // length.
        lockBase.AddDisplayListener(display.Show);
        return lockBase;
    }

    private static AnalogCodeLock Analog(SceneObject plate, string safeName)
    {
        var lockBase = plate.AddComponent<AnalogCodeLock>();
        for (var digit = 0; digit <= 9; digit++)
        {
            // Digit keys here are of the Pressed type, unlike the digital lock's; only the confirm
            // key is Clicked. This kind gets no display and no erase key.
            lockBase.digitalButtons.Add(Key(plate, safeName, digit.ToString(), KeySlot(digit), ButtonType.Pressed, KeyFaces.Digit(digit)));
        }

        lockBase.confirmButton = Key(plate, safeName, "Confirm", new Vector2(1, -3), ButtonType.Clicked, KeyFaces.Confirm);
        return lockBase;
    }

    private static WheelCodeLock Wheels(SceneObject plate, string safeName)
    {
        var lockBase = plate.AddComponent<WheelCodeLock>();
        for (var i = 0; i < 4; i++)
        {
            var wheel = new SceneObject(safeName + " wheel " + i, plate.Transform);
            // Subtracting 1.5 centres four wheels: x runs -0.0675, -0.0225, 0.0225, 0.0675. Drums
            // 0.035 wide leave gaps of 0.01.
            wheel.Transform.LocalPosition = new Vector3((i - 1.5f) * 0.045f, WheelHeight, 0.02f);
            var renderer = wheel.AddComponent<MeshRenderer>();
            renderer.Mesh = WheelFaces.Drum(0.035f, WheelApothem, "Wheel drum");
            renderer.Material = WheelFaces.Material;
            wheel.AddComponent<BoxCollider>().Size = new Vector3(0.035f, 2 * WheelApothem, 2 * WheelApothem);
            lockBase.wheels.Add(wheel.AddComponent<CodeWheel>());
        }

        lockBase.confirmButton = Key(plate, safeName, "Confirm", new Vector2(0, -2), ButtonType.Clicked, KeyFaces.Confirm);
        var display = Display(plate, safeName);
        lockBase.AddReadingListener(display.Show);
        // Gives the display a reading before any wheel is turned. Show keeps the text in Shown, so
        // the display's own Start repeats the zeros instead of blanking them.
        display.Show("0000");
        return lockBase;
    }

    /// <summary>What the close-up's hint line says for each kind of keypad.</summary>
    public static string HintTerm(LockKind kind) => kind switch
    {
        LockKind.Digital => "Safe/HintDigital",
        LockKind.Analog => "Safe/HintAnalog",
        _ => "Safe/HintWheels",
    };

    // Digits 1 to 9 in three rows from the top, 0 in the middle of the bottom row.
    private static Vector2 KeySlot(int digit) => digit == 0 ? new Vector2(0, -3) : new Vector2(((digit - 1) % 3) - 1, -((digit - 1) / 3));

    /// <summary>
    /// Slots count key pitches from the middle of the top row, with y going down. Digit 5 has slot
    /// (0, -1), which puts it at x 0, y 0.09 - 0.05 = 0.04.
    /// </summary>
    private static LockButton Key(SceneObject plate, string safeName, string value, Vector2 slot, ButtonType type, Material material)
    {
        var size = new Vector3(0.04f, 0.04f, 0.015f);
        var obj = Box(plate, safeName + " key " + value, new Vector3(slot.X * KeyPitch, 0.09f + (slot.Y * KeyPitch), 0.012f), size, material);
        // Keys with a picture take the KeyFaces mesh; the erase key is one plain colour and keeps
        // the box mesh.
        if (value.Length == 1 || material == KeyFaces.Confirm)
        {
            obj.GetComponent<MeshRenderer>()!.Mesh = KeyFaces.Block(size, "Key block");
        }

        var travel = obj.AddComponent<Switch>();
        // Pushes the key towards the plate. Its face goes from z 0.0195 to 0.0115, still proud of
        // the plate at 0.005.
        travel.positionDelta = new Vector3(0, 0, -0.008f);
        travel.duration = 0.06f;
        var button = obj.AddComponent<LockButton>();
        button.type = type;
        // Only digit keys carry a value; erase and confirm are known by the lock field they are
        // assigned to.
        button.value = value.Length == 1 ? value : "";
        return button;
    }

    private static CodeDisplay Display(SceneObject plate, string safeName)
    {
        var screen = new SceneObject(safeName + " display", plate.Transform);
        screen.Transform.LocalPosition = new Vector3(0, 0.155f, 0.008f);
        var display = screen.AddComponent<CodeDisplay>();
        for (var i = 0; i < 4; i++)
        {
            var cell = new SceneObject(safeName + " cell " + i, screen.Transform);
            cell.Transform.LocalPosition = new Vector3((i - 1.5f) * 0.03f, 0, 0);
            var renderer = cell.AddComponent<MeshRenderer>();
            renderer.Mesh = KeyFaces.Block(new Vector3(0.026f, 0.036f, 0.004f), "Display cell");
            // Left to right, because CodeDisplay pairs cell i with character i.
            display.cells.Add(renderer);
        }

        return display;
    }

    internal static SceneObject Light(SceneObject plate, string lightName, Vector3 position, Material material)
    {
        var obj = new SceneObject(lightName, plate.Transform);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(0.02f, 0.02f, 0.006f));
        renderer.Material = material;
        // Lamps start hidden; the lock holds the object itself as its indicator.
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// The collider always matches the visible box. Only parts that stay put are marked static; the
    /// door leaf and keys move with their Switch and must not be.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string boxName, Vector3 position, Vector3 size, Material material, bool isStatic = false)
    {
        var obj = new SceneObject(boxName, parent.Transform);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(size);
        renderer.Material = material;
        renderer.IsStatic = isStatic;
        obj.AddComponent<BoxCollider>().Size = size;
        return obj;
    }
}

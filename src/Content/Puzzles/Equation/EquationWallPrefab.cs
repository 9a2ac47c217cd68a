/*
 * Builds the equation board and its answer keypad, and links them through an EquationInitializer.
 * Build stacks one hidden board per variant in the same place and stores each in its variant's
 * hint, so the initializer has every equation together with the object that shows it. The keypad
 * is the safe's digital lock on a plate of its own, wrapped in a SafeWithCode with the close-up.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Puzzles.Equation;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles.Equation;

/// <summary>
/// A blackboard on the wall, facing +Z, with one equation chalked on it (one board per variant, all but
/// the dealt one hidden), and on its right a door keypad that takes the answer. Both are seen in the
/// keypad's close-up.
/// </summary>
public sealed class EquationWallPrefab(string name) : Prefab
{
    public const string BoardSuffix = " board ";
    public const float KeypadX = 1.25f;

    private static readonly Material frame = new("Equation board frame", new Color(0.3f, 0.22f, 0.14f));
    private static readonly Material steel = new("Equation keypad steel", new Color(0.3f, 0.32f, 0.34f));

    public override string Name => name;

    /// <summary>
    /// Index from 0, name from 1: variant 0 of "Wall" is "Wall board 1".
    /// </summary>
    public static string BoardName(string wall, int variant) => wall + BoardSuffix + (variant + 1);

    public override void Build(SceneObject root)
    {
        // The frame's front lies at z 0, where the boards' backs begin. It carries the collider
        // for the blackboard; the boards have none.
        Box(root, name + " frame", new Vector3(0, 1.6f, -0.01f), new Vector3(1.75f, 0.5f, 0.02f), frame, collider: true);
        var initializer = root.AddComponent<EquationInitializer>();
        // Create returns new variants on each call, so the hints stored below belong to this wall
        // alone.
        var variants = EquationVariants.Create();
        for (var i = 0; i < variants.Count; i++)
        {
            var variant = variants[i];
            var material = new Material(BoardName(name, i), Color.White, EquationGlyphs.Board(BoardName(name, i) + " picture", variant.equation)) { Unlit = true };
            variant.hint = Box(root, BoardName(name, i), new Vector3(0, 1.6f, 0.005f), new Vector3(1.6f, 0.4f, 0.01f), material, collider: false);
            // The picture goes on the board's face whole, once.
            variant.hint.GetComponent<MeshRenderer>()!.Mesh = KeyFaces.Block(new Vector3(1.6f, 0.4f, 0.01f), "Equation board");
            // The boards overlap exactly, so no more than one may be active at a time.
            variant.hint.SetActive(false);
            initializer.variants.Add(variant);
        }

        var plate = Box(root, name + " keypad", new Vector3(KeypadX, 1.3f, 0.005f), new Vector3(0.2f, 0.4f, 0.01f), steel, collider: true);
        var target = plate.AddComponent<LookTarget>();
        target.interactImage = "ui/code";
        // Set between the board's centre and the keypad, and halfway between their heights of 1.6
        // and 1.3, to take in both.
        var look = new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0.5f, 1.45f, 1.75f), FieldOfView = 50f, TapReach = 3f, Lamp = true }
            .AddTo(root.Transform);
        CloseUpHint.Add(look.lookInterface!, name, "ArmyBase/HintEquation");
        // No code is set here: the answers travel with the variants given to the initializer.
        var keypad = CodeSafePrefab.Digital(plate, name);
        keypad.successIndicator = CodeSafePrefab.Light(plate, name + " success light", new Vector3(-0.06f, -0.18f, 0.008f), CodeSafePrefab.greenLight);
        keypad.errorIndicator = CodeSafePrefab.Light(plate, name + " error light", new Vector3(0.06f, -0.18f, 0.008f), CodeSafePrefab.redLight);

        var safe = root.AddComponent<SafeWithCode>();
        // Unlike the code safe, no door is assigned.
        safe.lockBase = keypad;
        safe.lookSystem = look;
        // Despite the field's name, this takes the SafeWithCode, not the keypad lock.
        initializer.lockBase = safe;
    }

    private static SceneObject Box(SceneObject parent, string boxName, Vector3 position, Vector3 size, Material material, bool collider)
    {
        var obj = new SceneObject(boxName, parent.Transform);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(size);
        renderer.Material = material;
        if (collider)
        {
            obj.AddComponent<BoxCollider>().Size = size;
        }

        return obj;
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Puzzles.ArmyBaseDoor;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Sewer;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Sewer;

/// <summary>
/// The chamber's far end: the steel door into the army base in its east wall (x = 92) over the walkway, the
/// keypad on its stand beside it with the guard's note, the weekly sheet on the south wall and the guard's
/// computer on his desk; behind the door a short passage with the way into the base.
/// </summary>
public static class SewerArmyDoor
{
    public const float DoorZ = SewerPlan.Walkway;
    public const string Name = "SewereReal army base door";
    public const string Lock = Name + " lock";
    public const string Keypad = Lock + " keypad";
    public const string Note = Name + " note";
    public const string Sheet = Name + " weekly codes";
    public const string Screen = Name + " computer screen";
    public const string Exit = Name + " exit";
    public const string Story = Name + " story";
    public const string Dealer = Name + " puzzle";
    public static readonly Vector3 KeypadStand = new(90.4f, 0, 0.9f);
    public static readonly Vector3 PaperStand = new(91.0f, 0, 0.1f);
    public static readonly Vector3 SheetStand = new(88.6f, 0, 2.9f);
    public static readonly Vector3 ComputerStand = new(85.6f, 0, 2.4f);
    public static readonly Vector3 DoorStand = new(90.6f, 0, DoorZ);

    private static readonly Material screenGlow = new("Computer screen", new Color(0.08f, 0.12f, 0.2f)) { Emission = new Color(0.06f, 0.1f, 0.18f) };
    private static readonly Material casing = new("Computer casing", new Color(0.55f, 0.53f, 0.48f));

    public static ArmyBaseDoorPuzzle Build(KitSite site)
    {
        const string name = Name;
        var end = site.Place(name + " end", Vector3.Zero);
        var leaf = UndergroundKit.BunkerDoor(site, end, name, new Vector3(SewerPlan.ChamberEnd, 0, DoorZ), -90f, 1.6f, 2.3f);

        // The passage behind the door, and the way into the base at its end.
        var passage = name + " passage";
        KitWalls.Floor(end, passage + " floor", new Vector2(SewerPlan.ChamberEnd, DoorZ - 1.2f), new Vector2(SewerPlan.ChamberEnd + 4f, DoorZ + 1.2f), Surface.Concrete, 0f, Surface.Concrete, 2.6f);
        KitWalls.Box(end, passage, new Vector2(SewerPlan.ChamberEnd + 0.1f, DoorZ - 1.2f), new Vector2(SewerPlan.ChamberEnd + 4f, DoorZ + 1.2f), 2.6f, Surface.Concrete, west: [KitOpening.Door(1.2f, 1.7f, 2.35f)]);
        var exit = LevelKit.Exit(site, name + " exit", SceneType.ArmyBase, new Vector3(SewerPlan.ChamberEnd + 0.6f, 0, DoorZ), -90f, new Vector3(1.5f, 2.2f, 0.4f));

        // The keypad in its steel box on a stand, facing the chamber (-X).
        KitLook.Slab(end, name + " keypad stand", new Vector3(KeypadStand.X + 1.05f, 0.45f, KeypadStand.Z), new Vector3(0.6f, 0.9f, 0.6f), Surface.Concrete);
        var keypad = site.Builder.Instantiate(new CodeSafePrefab(name + " lock", LockKind.Digital), new Vector3(KeypadStand.X + 1.05f, 0.9f, KeypadStand.Z), KitLook.Turn(-90f), end.Transform);
        var safe = keypad.GetComponent<SafeWithCode>()!;
        safe.door!.lockedMessage = "Sewer/Messages/LockBox";

        // The easy clue: a note on the wall by the keypad.
        var paper = LevelKit.Note(site, name + " note", new Vector3(SewerPlan.ChamberEnd - 0.12f, 1.45f, PaperStand.Z), -90f, parent: end);
        var paperLabel = ReadingPanel.Add(paper.lookInterface!, name + " note writing", new Vector2(0.5f), new Vector2(900, 360), 44f, new Color(0.86f, 0.83f, 0.72f, 0.96f));
        paperLabel.Color = new Color(0.12f, 0.1f, 0.1f);

        // The hard clue: the weekly sheet on the south wall, the guard's computer with the date on his desk.
        var sheet = LevelKit.Note(site, name + " weekly codes", new Vector3(SheetStand.X, 1.5f, 3.88f), 180f, new Vector2(0.4f, 0.5f), end);
        var sheetLabel = ReadingPanel.Add(sheet.lookInterface!, name + " weekly codes writing", new Vector2(0.5f), new Vector2(900, 640), 40f, new Color(0.86f, 0.83f, 0.72f, 0.96f));
        sheetLabel.Color = new Color(0.12f, 0.1f, 0.1f);
        var computer = Computer(site, end, name + " computer", ComputerStand + new Vector3(0, 0, 1.1f));

        var dealer = site.Builder.Create(name + " puzzle", Vector3.Zero, site.Root.Transform).AddComponent<ArmyBaseDoorInitializer>();
        dealer.armyBaseDoorLock = safe.lockBase;
        dealer.paperOnLock = paper.target!.SceneObject;
        dealer.paperLabel = paperLabel;
        dealer.weeklyCodes = sheet.target!.SceneObject;
        dealer.weeklyCodesLabel = sheetLabel;
        dealer.dateOnComputer = computer;
        dealer.easyVariants.AddRange(ArmyBaseDoorVariants.Easy);
        dealer.hardVariants.AddRange(ArmyBaseDoorVariants.Weekly);

        var controller = site.Builder.Create(name + " story", Vector3.Zero, site.Root.Transform).AddComponent<ArmyBaseDoorPuzzle>();
        controller.armyBaseDoorLock = safe;
        controller.lookLock = safe.lookSystem;
        controller.door = exit;
        controller.doorLeaf = leaf;
        return controller;
    }

    /// <summary>
    /// A desk with an old monitor facing the player north of it (-Z); used, its screen fills the view and the
    /// date wanders over it. Returns the holder of the date labels (shown at the hard puzzles only).
    /// </summary>
    private static SceneObject Computer(KitSite site, SceneObject parent, string name, Vector3 deskFoot)
    {
        KitLook.Slab(parent, name + " desk", deskFoot + new Vector3(0, 0.38f, 0), new Vector3(1.2f, 0.76f, 0.7f), Surface.Planks);
        var monitor = site.Place(name, deskFoot + new Vector3(0, 0.76f, 0), 180f, parent);
        KitLook.Block(monitor, name + " casing", new Vector3(0, 0.2f, 0.05f), new Vector3(0.42f, 0.38f, 0.36f), casing);
        var screen = KitLook.Block(monitor, name + " screen", new Vector3(0, 0.22f, 0.235f), new Vector3(0.34f, 0.26f, 0.01f), screenGlow);
        screen.AddComponent<BoxCollider>().Size = new Vector3(0.34f, 0.26f, 0.04f);
        var target = screen.AddComponent<LookTarget>();
        target.interactImage = "ui/look";
        var look = new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0, 0, 0.45f), FieldOfView = 40f }.AddTo(screen.Transform);
        CloseUpHint.Add(look.lookInterface!, name, "Sewer/Computer/Hint");
        var dates = new SceneObject(name + " date", look.lookInterface!.Transform);
        Vector2[] spots = [new(0.3f, 0.35f), new(0.7f, 0.6f), new(0.4f, 0.7f), new(0.65f, 0.3f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var label = ReadingPanel.Add(dates, name + " date " + (i + 1), spots[i], new Vector2(520, 120), 64f);
            label.Color = new Color(0.4f, 1f, 0.5f);
        }

        return dates;
    }
}

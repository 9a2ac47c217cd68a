using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The usable world objects, in the open end of the test hall behind the start point, facing the
/// aisle: a real balloon and a decoy side by side, the save recorder on a crate, an exit in a door
/// frame, and further west a window that looks out across the dark at the neighbours' house.
/// </summary>
public static class TestSceneWorldObjects
{
    public const string RealBalloon = "Test balloon";
    public const string DecoyBalloon = "Test decoy balloon";
    public const string Recorder = "Test recorder";
    public const string Exit = "Test exit";
    public const string WindowScare = "Test window scare";

    private static readonly Quaternion facingAisle = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public static void Build(SceneBuilder builder)
    {
        var root = builder.Create("World objects");
        builder.Instantiate(new BalloonPrefab(RealBalloon, BalloonType.ChangeWorld, SceneType.Test), new Vector3(4f, 0, 19.5f), Quaternion.Identity, root.Transform);
        builder.Instantiate(new BalloonPrefab(DecoyBalloon, BalloonType.Fake), new Vector3(5f, 0, 19.5f), Quaternion.Identity, root.Transform);

        var crate = builder.Create("Recorder crate", new Vector3(6.6f, 0.4f, 19.5f), root.Transform);
        crate.Transform.LocalScale = new Vector3(0.6f, 0.8f, 0.6f);
        PlaceholderLook.Box(crate, FurnitureLook.DarkWood);
        crate.AddComponent<Vennarok.Engine.Physics.BoxCollider>();
        builder.Instantiate(new SaveTerminalPrefab(Recorder), new Vector3(6.6f, 0.8f, 19.5f), facingAisle, root.Transform);

        var frame = builder.Create("Exit frame", new Vector3(8.6f, 0, 19.6f), root.Transform);
        FurnitureLook.Part(frame, "Exit frame left", new Vector3(-0.55f, 1.1f, 0), new Vector3(0.1f, 2.2f, 0.2f), FurnitureLook.Wood, solid: true);
        FurnitureLook.Part(frame, "Exit frame right", new Vector3(0.55f, 1.1f, 0), new Vector3(0.1f, 2.2f, 0.2f), FurnitureLook.Wood, solid: true);
        FurnitureLook.Part(frame, "Exit frame top", new Vector3(0, 2.2f, 0), new Vector3(1.2f, 0.1f, 0.2f), FurnitureLook.Wood, solid: true);
        FurnitureLook.Part(frame, "Exit darkness", new Vector3(0, 1.05f, 0.08f), new Vector3(1f, 2.1f, 0.02f), FurnitureLook.Get("Exit dark", new Color(0.02f, 0.02f, 0.02f)));
        builder.Instantiate(new LevelExitPrefab(Exit, SceneType.Prologue), new Vector3(8.6f, 0, 19.5f), Quaternion.Identity, root.Transform);

        // The window has no glass: the close-up and the player must see through it.
        var window = builder.Create("Scare window", new Vector3(-6f, 1.6f, 21.5f), facingAisle, root.Transform);
        FurnitureLook.Part(window, "Scare window wall left", new Vector3(-1.5f, -0.1f, 0), new Vector3(2f, 3.2f, 0.2f), FurnitureLook.Wallpaper, solid: true);
        FurnitureLook.Part(window, "Scare window wall right", new Vector3(1.5f, -0.1f, 0), new Vector3(2f, 3.2f, 0.2f), FurnitureLook.Wallpaper, solid: true);
        FurnitureLook.Part(window, "Scare window wall below", new Vector3(0, -1.15f, 0), new Vector3(1f, 1.1f, 0.2f), FurnitureLook.Wallpaper, solid: true);
        FurnitureLook.Part(window, "Scare window wall above", new Vector3(0, 1.05f, 0), new Vector3(1f, 0.9f, 0.2f), FurnitureLook.Wallpaper, solid: true);
        FurnitureLook.Part(window, "Scare window bar", Vector3.Zero, new Vector3(0.04f, 1.2f, 0.06f), FurnitureLook.Linen);
        builder.Instantiate(new SuicideScreamerPrefab(WindowScare, distance: 10f), new Vector3(-6f, 1.6f, 21.5f), facingAisle, root.Transform);
    }
}

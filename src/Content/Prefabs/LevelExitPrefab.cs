using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// A way out of the level: an invisible volume standing on its root (put it in a front door's frame
/// or at the foot of the stairs) that the player's look finds and uses to go to the next level. The
/// root carries the <see cref="ChangeLevel"/> that location scripts switch off while the way is shut.
/// </summary>
public sealed class LevelExitPrefab : Prefab
{
    public static readonly Vector3 DoorwaySize = new(1f, 2.1f, 0.3f);

    private readonly string name;
    private readonly SceneType nextLevel;
    private readonly Vector3 size;
    private readonly string interactImage;

    /// <param name="size">Width, height and depth of the volume; a doorway's when omitted.</param>
    public LevelExitPrefab(string name, SceneType nextLevel, Vector3? size = null, string interactImage = "ui/exit")
    {
        this.name = name;
        this.nextLevel = nextLevel;
        this.size = size ?? DoorwaySize;
        this.interactImage = interactImage;
    }

    public override string Name => name;

    public override void Build(SceneObject root)
    {
        var volume = root.AddComponent<BoxCollider>();
        volume.Size = size;
        volume.Center = new Vector3(0, size.Y / 2, 0);
        volume.IsTrigger = true;
        root.AddComponent<Interactable>();
        var exit = root.AddComponent<ChangeLevel>();
        exit.nextLevel = nextLevel;
        exit.interactImage = interactImage;
    }
}

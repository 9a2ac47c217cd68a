using System.Numerics;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A hinged door leaf that swings 90 degrees open.</summary>
public sealed class DoorPrefab : Prefab
{
    public const float Width = 1f;
    public const float Height = 2.1f;

    private readonly string name;
    private readonly SwitchState authoredState;

    public DoorPrefab(string name, SwitchState authoredState = SwitchState.CLOSED)
    {
        this.name = name;
        this.authoredState = authoredState;
    }

    public override string Name => name;

    public override void Build(SceneObject root)
    {
        var door = root.AddComponent<Switch>();
        // Walkers path through the doorway only while the leaf stands open; each swing rebakes the way.
        root.AddComponent<NavObstacle>();
        door.state = authoredState;
        door.rotationDelta = new Vector3(0, 90, 0);
        door.duration = 1f;
        var leaf = new SceneObject("Leaf", root.Transform);
        leaf.Transform.LocalPosition = new Vector3(Width / 2, Height / 2, 0);
        leaf.Transform.LocalScale = new Vector3(Width, Height, 0.05f);
        PlaceholderLook.Box(leaf, PlaceholderLook.Door);
    }
}

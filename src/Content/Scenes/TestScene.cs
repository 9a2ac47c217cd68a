using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The developers' test room: a floor and a few boxes. Later it gains what the renderer and the
/// physics need; for now it proves that the game starts, loads a scene and runs.
/// </summary>
public sealed class TestScene : SceneDefinition
{
    public override string Name => "Test";

    public override void Build(SceneBuilder builder)
    {
        var floor = builder.Create("Floor", new Vector3(0, -0.1f, 0));
        floor.Transform.LocalScale = new Vector3(20, 0.2f, 20);

        var boxes = builder.Create("Boxes");
        builder.Create("Box A", new Vector3(-2, 0.5f, -3), boxes.Transform);
        builder.Create("Box B", new Vector3(1.5f, 0.5f, -4), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f), boxes.Transform);
        var tall = builder.Create("Box C", new Vector3(3, 1, -1.5f), boxes.Transform);
        tall.Transform.LocalScale = new Vector3(1, 2, 1);

        var start = builder.Create("Start Point", new Vector3(0, 0, 2));
        start.AddComponent<PlayerRespawn>().respawnType = PlayerRespawnType.Test;
        builder.Create("Test World State").AddComponent<WorldStateSaver>();
    }
}

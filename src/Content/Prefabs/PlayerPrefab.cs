using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>The player: a body on the ground and a head at eye height that looks up and down.</summary>
public sealed class PlayerPrefab : Prefab
{
    public const float EyeHeight = 1.6f;

    public override string Name => "Player";

    public override void Build(SceneObject root)
    {
        root.Tag = "Player";
        var head = new SceneObject("PlayerCamera", root.Transform);
        head.Transform.LocalPosition = new Vector3(0, EyeHeight, 0);
        var info = root.AddComponent<PlayerInfo>();
        info.character = root;
        info.cameraController = head;
    }
}

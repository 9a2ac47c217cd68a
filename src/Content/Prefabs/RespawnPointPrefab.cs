using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A place where the player is created; arrival points name the level the player comes from.</summary>
public sealed class RespawnPointPrefab : Prefab
{
    private readonly PlayerRespawnType kind;
    private readonly SceneType levelFrom;

    public RespawnPointPrefab(PlayerRespawnType kind, SceneType levelFrom = default)
    {
        this.kind = kind;
        this.levelFrom = levelFrom;
    }

    public override string Name => kind == PlayerRespawnType.ChangeLevel ? "Respawn From " + levelFrom : "Respawn " + kind;

    public override void Build(SceneObject root)
    {
        var respawn = root.AddComponent<PlayerRespawn>();
        respawn.respawnType = kind;
        respawn.levelFrom = levelFrom;
    }
}

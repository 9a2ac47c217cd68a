using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Player;

/// <summary>A place where the player can be created; its own pose is the spawn pose.</summary>
public sealed class PlayerRespawn : Component
{
    public PlayerRespawnType respawnType;

    /// <summary>For arrival points: the level the player comes from.</summary>
    public SceneType levelFrom;

    public PlayerRespawnType RespawnType => respawnType;

    public SceneType SceneFrom => levelFrom;
}

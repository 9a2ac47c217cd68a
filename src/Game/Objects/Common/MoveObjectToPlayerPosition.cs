using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>When shown, brings its target to where the player stands (plus an offset): a sound or a light that follows him in.</summary>
public sealed class MoveObjectToPlayerPosition : Component
{
    public Transform? target;
    public Vector3 offset;

    protected override void OnEnable()
    {
        if (target is not null && ManagerLookup.Find(g => g.playerManager) is { } players && players.IsExistsPlayer())
        {
            target.Position = players.PlayerPosition + offset;
        }
    }
}

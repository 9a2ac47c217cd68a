using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Enemies.Spawn;

/// <summary>A place a patrolling enemy walks to; one enemy at a time heads for it.</summary>
public sealed class EnemyPatrolPoint : Component
{
    public Enemy? owner;
    public bool isBusy;

    public Vector3 Position => Transform.Position;

    public void Clear()
    {
        owner = null;
        isBusy = false;
    }
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>Makes the rubbish that circles it: a copy of the given piece at a random point of its box, set orbiting.</summary>
public sealed class TrashCreator : Component
{
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public float minZ;
    public float maxZ;

    public SceneObject CreateTrash(Prefab template, float radius)
    {
        ArgumentNullException.ThrowIfNull(template);
        var point = SpawnBox.RandomPoint(minX, maxX, minY, maxY, minZ, maxZ);
        var trash = template.Instantiate(point, Quaternion.Identity, Transform);
        trash.SetActive(true);
        var orbit = trash.AddComponent<RotateAround>();
        orbit.SetTarget(Transform);
        orbit.SetRadius(radius);
        return trash;
    }
}

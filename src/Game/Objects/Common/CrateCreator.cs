using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>Makes the crates that circle it, each at a random point of its box; the last battle lists them as its children.</summary>
public sealed class CrateCreator : Component
{
    public Prefab? cratePrefab;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public float minZ;
    public float maxZ;

    public Crate CreateCrate(float radius)
    {
        var prefab = cratePrefab ?? throw new InvalidOperationException("CrateCreator: no crate on " + Name);
        var point = SpawnBox.RandomPoint(minX, maxX, minY, maxY, minZ, maxZ);
        var crate = prefab.Instantiate(point, Quaternion.Identity, Transform).GetComponent<Crate>()
            ?? throw new InvalidOperationException("CrateCreator: the template of " + Name + " is no crate");
        crate.Init();
        var orbit = crate.SceneObject.GetComponent<RotateAround>() ?? crate.SceneObject.AddComponent<RotateAround>();
        orbit.SetTarget(Transform);
        orbit.SetRadius(radius);
        return crate;
    }
}

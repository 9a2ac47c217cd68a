/*
 * Builds an emitter box and a beam one unit long, then gives a Laser component on the root the
 * beam's transform and the length limit. The emitter spans z from 0 to 0.12, which puts the root's
 * origin at its front face.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Content.Prefabs.Props;

/// <summary>A small emitter throwing a thin red beam along its forward (-Z) to whatever stands in the way.</summary>
public sealed class LaserPrefab : Prefab
{
    private readonly string name;
    private readonly float maxLength;

    public LaserPrefab(string name, float maxLength = 15f)
    {
        this.name = name;
        this.maxLength = maxLength;
    }

    public override string Name => name;

    public static Material Beam => FurnitureLook.Get("Laser beam", new Color(1f, 0.08f, 0.05f));

    public override void Build(SceneObject root)
    {
        var body = FurnitureLook.Part(root, name + " emitter", new Vector3(0, 0, 0.06f), new Vector3(0.08f, 0.08f, 0.12f), FurnitureLook.Metal);
        body.GetComponent<MeshRenderer>()!.IsStatic = false;
        var beam = FurnitureLook.Part(root, name + " beam", Vector3.Zero, new Vector3(0.025f, 0.025f, 1f), Beam);
        var renderer = beam.GetComponent<MeshRenderer>()!;
        renderer.IsStatic = false;
        // Reaches the beam part only because Get returns the same material for the same name; the
        // part took its own in an earlier call.
        Beam.Unlit = true;
        var laser = root.AddComponent<Laser>();
        laser.maxLength = maxLength;
        laser.lr = beam.Transform;
    }
}

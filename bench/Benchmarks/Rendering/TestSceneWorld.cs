/*
 * Builds the Test scene's render world directly from TestSceneLayout, with no engine, scene
 * loading or window. The caller gets a new world on each call.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Scenes;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>The Test scene's boxes, lights, fog and camera put straight into a render world.</summary>
internal static class TestSceneWorld
{
    public static RenderWorld Build()
    {
        var world = new RenderWorld();
        var materials = TestSceneLayout.CreateMaterials();
        foreach (var (p, s, m) in TestSceneLayout.Boxes)
        {
            var mesh = Primitives.Box(s);
            world.Add(new RenderObject(mesh, materials[m]) { World = Matrix4x4.CreateTranslation(p), IsStatic = true });
        }
        foreach (var l in TestSceneLayout.CreateLights())
        {
            world.Add(l);
        }
        TestSceneLayout.ApplyLook(world.Settings);
        var cam = new RenderCamera
        {
            Position = TestSceneLayout.CameraPosition,
            FieldOfView = 60f,
            FarClip = 60f,
        };
        // A view matrix maps world to camera space, so its inverse holds the camera's own
        // orientation. Only the rotation is taken from it, as the position is set above. Position
        // and target must differ and not lie on one vertical line.
        var look = Matrix4x4.CreateLookAt(TestSceneLayout.CameraPosition, TestSceneLayout.CameraTarget, Vector3.UnitY);
        Matrix4x4.Invert(look, out var camWorld);
        cam.Rotation = Quaternion.CreateFromRotationMatrix(camWorld);
        world.Add(cam);
        return world;
    }
}

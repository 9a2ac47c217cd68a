/*
 * Builds a crate as eight loose boards under one root, each a child object with its own look, box
 * collider and rigid body. The root itself gets only a Debris component, which carries the
 * breaking sound.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Content.Prefabs.Props;

/// <summary>A broken crate: eight boards in a loose cube, each with its own body, that fly apart when shown.</summary>
public sealed class DebrisPrefab : Prefab
{
    public const int PieceCount = 8;

    public override string Name => "Crate debris";

    public override void Build(SceneObject root)
    {
        for (int i = 0; i < PieceCount; i++)
        {
            // Bits 0, 1 and 2 of i pick the side in x, y and z, so i = 5 (binary 101) gives (0.15,
            // 0.1, 0.15). Three bits tell eight corners apart; a larger PieceCount would repeat
            // places.
            var at = new Vector3((i & 1) == 0 ? -0.15f : 0.15f, (i & 2) == 0 ? 0.1f : 0.4f, (i & 4) == 0 ? -0.15f : 0.15f);
            var piece = new SceneObject("Board " + (i + 1), root.Transform);
            piece.Transform.LocalPosition = at;
            var size = new Vector3(0.28f, 0.06f, 0.12f);
            var look = FurnitureLook.Part(piece, "Board look", Vector3.Zero, size, FurnitureLook.Wood);
            look.GetComponent<MeshRenderer>()!.IsStatic = false;
            piece.AddComponent<BoxCollider>().Size = size;
            piece.AddComponent<RigidBody>().Mass = 0.5f;
        }

        root.AddComponent<Debris>().sounds = [new SoundInfo { name = "Crate breaks", clip = "debris.break" }];
    }
}

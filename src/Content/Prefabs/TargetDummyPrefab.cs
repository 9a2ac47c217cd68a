using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Weapons;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// A straw practice dummy on a post: a torso and a head that take hits into a health of their own,
/// which mends itself a little while after the last hit so it can be shot at again.
/// </summary>
public sealed class TargetDummyPrefab : Prefab
{
    public const float MaxHealth = 5000f;

    private readonly string name;

    public TargetDummyPrefab(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
    }

    public override string Name => name;

    public override void Build(SceneObject root)
    {
        var straw = WeaponLook.Get("Dummy straw", new Color(0.72f, 0.6f, 0.32f));
        var sack = WeaponLook.Get("Dummy sack", new Color(0.55f, 0.45f, 0.3f));
        var stand = WeaponLook.Box(root, "Base", new Vector3(0, 0.03f, 0), new Vector3(0.6f, 0.06f, 0.6f), WeaponLook.Walnut);
        var post = WeaponLook.Post(root, "Post", new Vector3(0, 0.55f, 0), 0.07f, 1.0f, WeaponLook.Walnut);
        var torso = WeaponLook.Box(root, "Torso", new Vector3(0, 1.3f, 0), new Vector3(0.5f, 0.7f, 0.3f), sack);
        WeaponLook.Box(root, "Arms", new Vector3(0, 1.5f, 0), new Vector3(1.0f, 0.14f, 0.14f), straw);
        var head = WeaponLook.Ball(root, "Head", new Vector3(0, 1.85f, 0), 0.32f, sack);
        // Shots and grenades stop at the stand too.
        stand.AddComponent<BoxCollider>().Size = Vector3.One;
        post.AddComponent<BoxCollider>().Size = Vector3.One;
        AddHitBox(torso, Vector3.One);
        AddHitBox(head, Vector3.One);
        root.AddComponent<AttributeManager>().Add(Health.AttributeName, 0f, MaxHealth, MaxHealth);
        root.AddComponent<Health>();
        root.AddComponent<DummyRecovery>();
    }

    private static void AddHitBox(SceneObject part, Vector3 size) => part.AddComponent<BoxCollider>().Size = size;
}

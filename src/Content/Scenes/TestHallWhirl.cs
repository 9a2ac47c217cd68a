using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>Sets the test hall's crates and rubbish circling their spawners when the hall starts, as the clown does in the last battle.</summary>
public sealed class TestHallWhirl : Component
{
    public CrateCreator? crates;
    public TrashCreator? trash;
    public int count = 3;
    public float radius = 1.6f;

    protected override void Start()
    {
        for (int i = 0; i < count; i++)
        {
            crates?.CreateCrate(radius);
            trash?.CreateTrash(new TrashPrefab(new Vector3(0.3f + 0.1f * i, 0.08f, 0.15f)), radius + 0.8f);
        }
    }
}

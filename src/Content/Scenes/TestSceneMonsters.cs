using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Enemies;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// One of each monster kind in a row across the open end of the hall behind the start point, west of
/// the balloons, facing the hall's far end (turned a little, so each shows its side) under a lamp of their own, each going through its motions:
/// walk backwards from the start and they stand in front of you.
/// </summary>
public static class TestSceneMonsters
{
    public const float RowZ = 17.2f;

    /// <summary>Where each kind stands, west to east.</summary>
    public static IReadOnlyList<(EnemyType Kind, Vector3 Position)> Places { get; } =
    [
        (EnemyType.Hideoplast, new Vector3(-7.2f, 0, RowZ)),
        (EnemyType.Perderos, new Vector3(-4.8f, 0, RowZ)),
        (EnemyType.Gastarid, new Vector3(-2.4f, 0, RowZ)),
        (EnemyType.Worm, new Vector3(0f, 0, RowZ - 0.4f)),
        (EnemyType.Pardathrox, new Vector3(2.4f, 0, RowZ)),
    ];

    private static readonly Quaternion Facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + 0.5f);

    public static string NameOf(EnemyType kind) => "Showcase " + kind;

    public static void Build(SceneBuilder builder)
    {
        var root = builder.Create("Monster row");
        for (int i = 0; i < Places.Count; i++)
        {
            var (kind, position) = Places[i];
            var monster = builder.Create(NameOf(kind), position, Facing, root.Transform);
            EnemyBodyBuilder.Build(kind, monster);
            monster.AddComponent<MonsterShowcase>().delay = i * 0.7f;
        }

        var lamp = builder.Create("Monster row lamp", new Vector3(-2.4f, 3.4f, RowZ + 2.6f), root.Transform).AddComponent<Light>();
        lamp.Type = LightType.Point;
        lamp.Color = new Color(0.85f, 0.88f, 1f);
        lamp.Intensity = 1.6f;
        lamp.Range = 9f;
    }
}

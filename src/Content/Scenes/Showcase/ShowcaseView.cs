using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

/// <summary>
/// One view of the kit's showcase: where the player's feet stand and the floor point he looks towards. The
/// developer start reaches it as the arrival from <see cref="From"/> (<c>--respawn ChangeLevel --level-from</c>).
/// </summary>
public sealed record ShowcaseView(string Title, SceneType From, Vector3 Feet, Vector2 Towards)
{
    /// <summary>The turn about Y that faces the player from <see cref="Feet"/> towards <see cref="Towards"/> (unturned he faces -Z).</summary>
    public float Yaw => MathF.Atan2(-(Towards.X - Feet.X), -(Towards.Y - Feet.Z));

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw);

    /// <summary>The four places of the showcase, each reached as an arrival from the location it shows the look of.</summary>
    public static IReadOnlyList<ShowcaseView> All { get; } =
    [
        new("street", SceneType.Town1, new Vector3(-22f, 0.12f, 4.6f), new Vector2(12f, -1.5f)),
        new("hospital", SceneType.Hospital1, new Vector3(101f, 0f, 0.5f), new Vector2(124f, -0.2f)),
        new("cemetery", SceneType.Cemetery, new Vector3(0.6f, 0f, 82f), new Vector2(-0.5f, 112f)),
        new("sewer", SceneType.SewerReal, new Vector3(101f, 0f, 98.45f), new Vector2(136f, 99.3f)),
    ];

    /// <summary>The developer start's own view: the army base's yard and the park beyond it.</summary>
    public static ShowcaseView Yard { get; } = new("yard", SceneType.Test, new Vector3(-97f, 0f, -1.5f), new Vector2(-70f, 1f));
}

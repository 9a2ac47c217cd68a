using Vennarok.Engine.Animation;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>
/// What a monster's body offers the rest of its template: the motion it plays, the joints that take
/// hits (with the size of each hit-box), the joints that strike (in the order of the kind's attack
/// hit-boxes), the attack triggers its motion knows, the feet and hands its steps sound at, and its size.
/// </summary>
public sealed class EnemyBodyParts
{
    public required AnimatorController Controller { get; init; }

    public List<(SceneObject Joint, float Radius, float Length)> HitBoxes { get; } = [];

    public List<(SceneObject Joint, float Radius)> Strikers { get; } = [];

    public List<string> Attacks { get; } = [];

    public SceneObject? LeftFoot { get; set; }

    public SceneObject? RightFoot { get; set; }

    public SceneObject? LeftHand { get; set; }

    public SceneObject? RightHand { get; set; }

    public float EyeHeight { get; init; }

    public float Height { get; init; }

    public float Radius { get; init; }
}

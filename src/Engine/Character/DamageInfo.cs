using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>One hit taken: how much, where, how hard it pushed, by whom and on which collider.</summary>
public readonly record struct DamageInfo(float Amount, Vector3 Point, Vector3 Force, SceneObject? Attacker, Collider? HitCollider);

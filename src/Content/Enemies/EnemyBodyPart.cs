using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// A named place on a monster's body where a collider belongs: a box of <see cref="Size"/> centred at
/// <see cref="Center"/> in the space of <see cref="Joint"/>, which the animation moves.
/// </summary>
public sealed record EnemyBodyPart(string Name, Transform Joint, Vector3 Center, Vector3 Size);

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>The blow that killed: where, how hard, by whom.</summary>
public readonly record struct DeathInfo(Vector3 Point, Vector3 Force, SceneObject? Attacker);

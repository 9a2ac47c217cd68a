using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// A way from rectangle <paramref name="From"/> of the area, across its side <paramref name="Side"/> (a
/// square direction), into rectangle <paramref name="To"/>: the border seen from above, from
/// <paramref name="A"/> by border node <paramref name="NodeA"/> of <paramref name="From"/> to
/// <paramref name="B"/> by border node <paramref name="NodeB"/>.
/// </summary>
internal readonly record struct NavPortal(int From, int To, int Side, int NodeA, int NodeB, Vector2 A, Vector2 B);

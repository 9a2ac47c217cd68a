/*
 * Compares points by distance; the constant hash keeps points within tolerance from being told
 * apart by hash.
 */
using System.Numerics;

namespace Vennarok.Engine.Tests.Navigation;

/// <summary>Points equal within a distance.</summary>
internal sealed class NavVectorComparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    public int GetHashCode(Vector3 obj) => 0;
}

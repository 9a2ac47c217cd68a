/*
 * Treats vectors as equal when their distance is at most the given tolerance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Vennarok.Skelvane.Tests.Player;

internal sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    /// <summary>
    /// Nearby vectors count as equal, so they must share a hash, and a constant guarantees that.
    /// </summary>
    public int GetHashCode([DisallowNull] Vector3 obj) => 0;
}

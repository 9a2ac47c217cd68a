using System.Numerics;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>A point drawn evenly inside the box of a spawner, from the game's random source.</summary>
public static class SpawnBox
{
    public static Vector3 RandomPoint(float minX, float maxX, float minY, float maxY, float minZ, float maxZ) =>
        new(Between(minX, maxX), Between(minY, maxY), Between(minZ, maxZ));

    private static float Between(float min, float max) => min + (float)RandomSource.Shared.NextDouble() * (max - min);
}

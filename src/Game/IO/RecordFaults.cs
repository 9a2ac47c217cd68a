/*
 * Checks single values, lists and nested records, and answers null for a sound value or a text
 * naming the fault. A record can therefore join its checks with ??, which stops at the first
 * fault. Nested checks put their own name in front of the inner text, so the message reads as a
 * path from the outer record inwards.
 */
using System.Numerics;

namespace Vennarok.Skelvane.IO;

/// <summary>The checks records chain in <see cref="IRecord.FindFault"/>.</summary>
public static class RecordFaults
{
    /// <summary>Larger than any count, amount or coordinate the game writes; clamped overflow lands beyond it.</summary>
    public const float Limit = 1e9f;

    public static string? Text(string? value, string name) => value is null ? name + " is missing" : null;

    public static string? Child(IRecord? value, string name) =>
        value is null ? name + " is missing" : Prefix(name, value.FindFault());

    public static string? List<T>(List<T>? list, string name) where T : class, IRecord
    {
        if (list is null)
        {
            return name + " is missing";
        }

        for (var i = 0; i < list.Count; i++)
        {
            // A null entry is a fault in itself. If the third item reports "count is out of range:
            // -1", a list named "items" returns "items[2]: count is out of range: -1".
            var fault = list[i] is { } item ? item.FindFault() : "entry is missing";
            if (fault is not null)
            {
                return name + "[" + i + "]: " + fault;
            }
        }

        return null;
    }

    public static string? Texts(List<string>? list, string name)
    {
        if (list is null)
        {
            return name + " is missing";
        }

        return list.Contains(null!) ? name + " holds a missing entry" : null;
    }

    /// <summary>A whole number that may not fall below <paramref name="min"/> (0 for counts, -1 for "not set").</summary>
    public static string? Count(int value, string name, int min = 0) =>
        value < min || value >= Limit ? name + " is out of range: " + value : null;

    /// <summary>
    /// NaN needs the IsFinite test, because comparing it with Limit is false. Exactly 1e9 or -1e9
    /// is already refused.
    /// </summary>
    public static string? Number(float value, string name) =>
        !float.IsFinite(value) || MathF.Abs(value) >= Limit ? name + " is out of range: " + value : null;

    /// <summary>
    /// With X = 0, Y = NaN and Z infinite, only the ".y" fault is returned.
    /// </summary>
    public static string? Vector(Vector3 value, string name) =>
        Number(value.X, name + ".x") ?? Number(value.Y, name + ".y") ?? Number(value.Z, name + ".z");

    public static string? Rotation(Quaternion value, string name) =>
        Number(value.X, name + ".x") ?? Number(value.Y, name + ".y") ?? Number(value.Z, name + ".z") ?? Number(value.W, name + ".w");

    /// <summary>
    /// Null must pass through unchanged, or a sound child would yield a non-null text and count as
    /// damaged.
    /// </summary>
    private static string? Prefix(string name, string? fault) => fault is null ? null : name + "." + fault;
}

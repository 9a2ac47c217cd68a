using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>
/// The picture of the moment a slot was saved, kept in a file of its own beside the slot (the slot's
/// own file is unchanged, so saves from before pictures still load). It belongs to the slot written at
/// <see cref="timestamp"/> only.
/// </summary>
public sealed class SavePicture : IRecord
{
    public const int MaxSide = 512;

    /// <summary>The slot's own time stamp when the picture was taken.</summary>
    public string timestamp = "";

    public int width;

    public int height;

    /// <summary>Red, green and blue bytes row by row from the top, in base 64.</summary>
    public string pixels = "";

    public string? FindFault()
    {
        var fault = RecordFaults.Text(timestamp, nameof(timestamp)) ?? RecordFaults.Text(pixels, nameof(pixels));
        if (fault is not null)
        {
            return fault;
        }

        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
        {
            return $"size {width}x{height} is outside 1..{MaxSide}";
        }

        // Base 64 holds three bytes in every four characters.
        long expected = (long)width * height * 3;
        return pixels.Length != (expected + 2) / 3 * 4 ? $"pixels hold {pixels.Length} characters, {width}x{height} needs {(expected + 2) / 3 * 4}" : null;
    }
}

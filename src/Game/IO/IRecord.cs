namespace Vennarok.Skelvane.IO;

/// <summary>
/// A record the file store can check after decoding. JSON that parses can still carry a null where the
/// game needs a list, or a number no playthrough can produce; such a file is treated as undecodable
/// instead of crashing the game later.
/// </summary>
public interface IRecord
{
    /// <summary>A description of the first fault, or null when the record is whole.</summary>
    string? FindFault();
}

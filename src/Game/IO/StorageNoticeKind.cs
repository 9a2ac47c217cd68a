namespace Vennarok.Skelvane.IO;

/// <summary>What happened to one of the player's files that the player should hear about.</summary>
public enum StorageNoticeKind
{
    /// <summary>A file could not be read; it was moved aside and the game started without it.</summary>
    MovedAside = 0,

    /// <summary>A file could not be read; its last good copy took its place.</summary>
    RestoredFromCopy = 1,

    /// <summary>The game cannot write its files (a full disk, a folder without write permission).</summary>
    CannotSave = 2,
}

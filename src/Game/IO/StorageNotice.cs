namespace Vennarok.Skelvane.IO;

/// <summary>One thing to tell the player about their files: what happened, to which file, and where it went.</summary>
public sealed record StorageNotice(StorageNoticeKind Kind, string File, string? MovedTo, string Reason);

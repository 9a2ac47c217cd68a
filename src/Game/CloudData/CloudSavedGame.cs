namespace Vennarok.Skelvane.CloudData;

/// <summary>One saved game as the cloud keeps it: the plain JSON of a record, with when and how it was saved.</summary>
public sealed record CloudSavedGame(string Name, string Description, DateTimeOffset SavedAt, byte[] Data);

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>One place of the music table: a scene (catalogue name of its type) and world ("Real" or "Dream"), and its playlist in order.</summary>
public sealed record MusicRow(string Scene, string World, IReadOnlyList<string> Playlist);

using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Audio.Music;

/// <summary>The music table, placed below the music manager.</summary>
public sealed class MusicScenes : Component
{
    public List<MusicScene> musicScenes = [];
}

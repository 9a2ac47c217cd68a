using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Audio.Music;

/// <summary>One row of the music table: the playlist of a place in one world.</summary>
public sealed class MusicScene
{
    public SceneType scene;
    public WorldType world;
    public List<MusicInfo> playlist = [];
}

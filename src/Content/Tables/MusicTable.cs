using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>
/// One playlist per place the player can be, from the generated music's table. Every track loops
/// until the story moves the playlist on; a world the table has no music for borrows the other
/// world's, so a balloon never carries the player into silence.
/// </summary>
public static class MusicTable
{
    public static List<MusicScene> Rows()
    {
        var rows = new List<MusicScene>();
        foreach (var row in MusicLibrary.Rows)
        {
            rows.Add(Row(Enum.Parse<SceneType>(row.Scene), Enum.Parse<WorldType>(row.World), row.Playlist));
        }

        foreach (var scene in Enum.GetValues<SceneType>())
        {
            if (!scene.TryGetLevel(out _) && !scene.IsDeveloperScene())
            {
                continue;
            }

            foreach (var world in Enum.GetValues<WorldType>())
            {
                if (Has(rows, scene, world))
                {
                    continue;
                }

                var other = rows.Find(r => r.scene == scene);
                rows.Add(Row(scene, world, other is null ? ["music.menu"] : other.playlist.Select(t => t.clip).ToList()));
            }
        }

        return rows;
    }

    /// <summary>The pause menu's own track; it must ignore the listener pause to be heard.</summary>
    public static MusicInfo PauseTrack() => new() { clip = MusicLibrary.PauseTrack, loop = true, ignoreListenerPause = true, fadeOutTime = 0.7f };

    private static bool Has(List<MusicScene> rows, SceneType scene, WorldType world) => rows.Exists(r => r.scene == scene && r.world == world);

    private static MusicScene Row(SceneType scene, WorldType world, IEnumerable<string> clips) =>
        new() { scene = scene, world = world, playlist = clips.Select(Track).ToList() };

    private static MusicInfo Track(string clip) => new() { clip = clip, loop = true, fadeIn = true };
}

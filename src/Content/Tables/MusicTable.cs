using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>One playlist per place the player can be: the menu, the endings and both worlds of every location.</summary>
public static class MusicTable
{
    public static List<MusicScene> Rows()
    {
        var rows = new List<MusicScene>
        {
            Row(SceneType.Menu, WorldType.Real, "Menu Theme"),
            Row(SceneType.Endings, WorldType.Real, "Endings Theme"),
            Row(SceneType.Test, WorldType.Real, "Test Theme"),
            Row(SceneType.Test, WorldType.Dream, "Test Theme"),
        };
        foreach (var scene in Enum.GetValues<SceneType>())
        {
            if (scene.TryGetLevel(out _))
            {
                rows.Add(Row(scene, WorldType.Real, scene + " Real"));
                rows.Add(Row(scene, WorldType.Dream, scene + " Dream"));
            }
        }

        return rows;
    }

    private static MusicScene Row(SceneType scene, WorldType world, string clip) =>
        new() { scene = scene, world = world, playlist = [new MusicInfo { clip = clip, loop = true }] };
}

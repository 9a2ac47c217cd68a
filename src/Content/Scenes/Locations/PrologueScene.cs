using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class PrologueScene : LocationScene
{
    public override SceneType Scene => SceneType.Prologue;

    public override void Build(SceneBuilder builder)
    {
        base.Build(builder);

        // The balloon scene waits in the last room, beyond the doors the story opens.
        var lastRoom = new Vector3((RoomCount - 1) * (RoomSize.X + RoomGap), 0, 0);
        var balloon = PrologueCutscenes.Balloon(builder, lastRoom);
        CutsceneBuilder.Trigger(builder, balloon.Cutscene, lastRoom + new Vector3(0, 1, 0), new Vector3(2, 2, 2));
    }
}

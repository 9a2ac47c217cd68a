using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The last fight's two scenes: the clown welcoming the brother to his show from the middle of the ring,
/// and the clown going down for good. The fight's controller starts the boss when the first ends and the
/// endings when the second does.
/// </summary>
public static class FinalBattleCutscenes
{
    public const string StartCutscene = "FinalBattle Clown Start Cutscene";
    public const double StartLength = 9;

    public const string DeathCutscene = "FinalBattle Clown Death Cutscene";
    public const double DeathLength = 7;

    /// <summary>The camera swings over the empty benches down onto the clown on his stage.</summary>
    public static CutsceneParts Start(SceneBuilder builder, Vector3 clownAt)
    {
        var high = clownAt + new Vector3(-14, 9, 16);
        var parts = CutsceneBuilder.Create(builder, StartCutscene, StartLength, high, CutsceneShots.Look(high, clownAt));
        var face = clownAt + new Vector3(0, 2f, 0);
        var near = clownAt + new Vector3(0.6f, 2.1f, 4.5f);
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Ring Wide", high, CutsceneShots.Look(high, clownAt))
            .MoveTo(5, clownAt + new Vector3(4, 3.5f, 9), CutsceneShots.Look(clownAt + new Vector3(4, 3.5f, 9), face))
            .MoveTo(StartLength, near, CutsceneShots.Look(near, face));
        parts.Captions
            .Add(1, 3, "Cutscene/FinalBattleStart/1")
            .Add(4.5, 2.5, "Cutscene/FinalBattleStart/2")
            .Add(7, 2, "Cutscene/FinalBattleStart/3");
        parts.Cutscene.playOnAwake = true;
        parts.Cutscene.replay = true;
        return parts;
    }

    /// <summary>From where the brother stands, the clown sinks on his stage; the lamps go out one by one.</summary>
    public static CutsceneParts Death(SceneBuilder builder, Vector3 clownAt)
    {
        var eye = clownAt + new Vector3(2, 1.7f, 7);
        var parts = CutsceneBuilder.Create(builder, DeathCutscene, DeathLength, eye, CutsceneShots.Look(eye, clownAt + new Vector3(0, 1.5f, 0)));
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Clown Falls", eye, CutsceneShots.Look(eye, clownAt + new Vector3(0, 1.5f, 0)))
            .MoveTo(DeathLength, clownAt + new Vector3(1, 2.8f, 3.5f), CutsceneShots.Look(clownAt + new Vector3(1, 2.8f, 3.5f), clownAt + new Vector3(0, 0.5f, 0)));
        parts.Captions
            .Add(1, 2.5, "Cutscene/FinalBattleDeath/1")
            .Add(4, 2.5, "Cutscene/FinalBattleDeath/2");
        return parts;
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Content.Tests.Cutscenes;

/// <summary>A scene with one cutscene in it, loaded beside the running game's location.</summary>
public sealed class CutsceneStage : SceneDefinition
{
    private static int stages;

    private readonly Func<SceneBuilder, CutsceneParts> build;

    public CutsceneStage(string name, Func<SceneBuilder, CutsceneParts> build)
    {
        Name = name;
        this.build = build;
    }

    public override string Name { get; }

    public CutsceneParts? Parts { get; private set; }

    public override void Build(SceneBuilder b) => Parts = build(b);

    /// <summary>A game started anew, in the prologue's Real world, with the player about.</summary>
    public static GameDriver StartedGame()
    {
        var driver = new GameDriver();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        return driver;
    }

    /// <summary>Loads a stage with the chapter's cutscene <paramref name="name"/> beside the game's location.</summary>
    public static CutsceneParts Load(GameDriver driver, string name)
    {
        // The prologue's own copy of a scene shares its saved record (by name); the stage's copy is to be seen anew.
        StateManager.Default.GetCutsceneState(name).state = CutscenePlaybackState.NeedPlay.ToString();
        var stage = new CutsceneStage("Cutscene Stage " + Interlocked.Increment(ref stages), b => ChapterOneCutscenes.Build(name, b));
        driver.Host.Context.SceneRegistry.Register(stage);
        var load = SceneManager.LoadSceneAsync(stage.Name, LoadSceneMode.Additive);
        driver.WaitUntil(() => load.IsDone, 5, "the stage to load");
        return stage.Parts ?? throw new InvalidOperationException("the stage built nothing");
    }
}

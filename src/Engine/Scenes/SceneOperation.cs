using Vennarok.Engine.Routines;

namespace Vennarok.Engine.Scenes;

/// <summary>A queued scene load, unload or asset release.</summary>
internal sealed class SceneOperation : AsyncOperation
{
    public SceneOperation(SceneOperationKind kind, string sceneName, LoadSceneMode mode, SceneDefinition? definition, int queuedFrame)
    {
        Kind = kind;
        SceneName = sceneName;
        Mode = mode;
        Definition = definition;
        QueuedFrame = queuedFrame;
    }

    public SceneOperationKind Kind { get; }

    public string SceneName { get; }

    public LoadSceneMode Mode { get; }

    public SceneDefinition? Definition { get; }

    /// <summary>The frame during which it was asked for; it completes on a later one.</summary>
    public int QueuedFrame { get; }

    public void Hold() => SetProgress(0.9f);

    public void Finish() => Complete();
}

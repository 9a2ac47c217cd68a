/*
 * Selects the branch SceneSystem.Execute takes when a queued operation's turn comes.
 */
namespace Vennarok.Engine.Scenes;

internal enum SceneOperationKind
{
    Load,
    Unload,
    ReleaseUnusedAssets,
}

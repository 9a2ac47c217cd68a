/*
 * At start the camera's background is set from the current world, looked up through the level
 * manager; other world components share that lookup.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>Gives the camera on the same object the background colour of the current world.</summary>
public sealed class WorldCameraSettings : Component
{
    public Color realWorld = Color.Black;
    public Color dreamWorld = Color.Black;

    private Camera? m_Camera;

    public void SetCameraSettings()
    {
        m_Camera ??= SceneObject.GetComponent<Camera>();
        if (m_Camera is not null)
        {
            m_Camera.BackgroundColor = CurrentWorld() == WorldType.Dream ? dreamWorld : realWorld;
        }
    }

    protected override void Start() => SetCameraSettings();

    /// <summary>
    /// Without a game manager or its level manager the answer is Real, so callers get a world in
    /// either case.
    /// </summary>
    internal static WorldType CurrentWorld() => GameManager.HasInstance && GameManager.Instance.levelManager is { } levels ? levels.CurrentWorld : WorldType.Real;
}

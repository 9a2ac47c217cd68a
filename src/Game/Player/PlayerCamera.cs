using Vennarok.Engine.Audio;
using Vennarok.Engine.Scenes;
using Camera = Vennarok.Engine.Rendering.Camera;

namespace Vennarok.Skelvane.Player;

/// <summary>One camera of the player rig; exactly one is the main camera, one may carry the ears.</summary>
public sealed class PlayerCamera : Component
{
    public bool isMain;
    public bool hasAudioListener;

    private Camera? cam;
    private AudioListener? audioListener;

    public Camera? Cam => cam ??= SceneObject.GetComponent<Camera>();

    public AudioListener? AudioListener => audioListener;

    protected override void Awake()
    {
        if (hasAudioListener)
        {
            audioListener = SceneObject.GetComponent<AudioListener>();
        }
    }
}

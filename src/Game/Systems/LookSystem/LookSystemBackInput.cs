using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>
/// On the close-up's camera: the interact or pause button leaves the close-up, as the back button would
/// (the close-ups draw no back button of their own).
/// </summary>
public sealed class LookSystemBackInput : Component
{
    public LookSystem? system;
    private int openedFrame = -1;

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        // The press that opened the close-up must not close it again.
        if (system is null || Time.FrameCount <= openedFrame + 1)
        {
            return;
        }

        if (VirtualInput.GetButtonDown(InputNames.Interact) || VirtualInput.GetButtonDown(InputNames.Pause))
        {
            system.Back();
        }
    }
}

using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>Leaves the test hall's close-up on the interact or pause button (the close-up has no back button drawn yet).</summary>
public sealed class TestCloseUpControls : Component
{
    public LookSystem? system;
    private int openedFrame = -1;

    protected override void OnEnable() => openedFrame = Engine.Timing.Time.FrameCount;

    protected override void Update()
    {
        // The press that opened the close-up must not close it again.
        if (system is null || Engine.Timing.Time.FrameCount <= openedFrame + 1)
        {
            return;
        }

        if (VirtualInput.GetButtonDown(InputNames.Interact) || VirtualInput.GetButtonDown(InputNames.Pause))
        {
            system.Back();
        }
    }
}

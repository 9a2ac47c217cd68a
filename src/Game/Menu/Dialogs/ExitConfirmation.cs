using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Pause.Events;

namespace Vennarok.Skelvane.Menu.Dialogs;

/// <summary>"Leave to the main menu?" over the pause menu.</summary>
public sealed class ExitConfirmation : ModalDialog
{
    protected override void OnYes()
    {
        if (GameManager.Instance.IsFlowRunning)
        {
            return;
        }

        // The pause screen's music must end here: the menu flow never clears the pause router, and its
        // music stop runs in game time, which stands still until the menu scene lifts the pause. So the
        // pause track stops and the listener wakes now, before the flow begins.
        EventBus.Dispatch(new PauseMusicEvent(false));
        GameManager.Instance.LoadMenu();
    }
}

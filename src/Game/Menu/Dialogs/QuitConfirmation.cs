using Vennarok.Engine.Hosting;

namespace Vennarok.Skelvane.Menu.Dialogs;

/// <summary>"Quit the game?" over the main menu; yes ends the game as the window's close button does.</summary>
public sealed class QuitConfirmation : ModalDialog
{
    protected override void OnYes() => EngineContext.Current?.RequestQuit();
}

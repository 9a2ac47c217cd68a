namespace Vennarok.Engine.UI.Events;

/// <summary>Called on the focused control when Enter or the gamepad's A button is pressed.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

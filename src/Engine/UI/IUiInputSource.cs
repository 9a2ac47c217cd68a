namespace Vennarok.Engine.UI;

/// <summary>Turns a platform's devices into what the menus read.</summary>
public interface IUiInputSource
{
    /// <summary>Called once per UI frame, before layout and event handling.</summary>
    void Fill(UiInput input, float unscaledDeltaTime);
}

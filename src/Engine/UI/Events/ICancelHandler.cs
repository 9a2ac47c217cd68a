namespace Vennarok.Engine.UI.Events;

/// <summary>The focused control may take Escape or B itself (an open drop-down closes).</summary>
public interface ICancelHandler
{
    /// <summary>True when the control used the cancel; false lets it go back through the menus.</summary>
    bool OnCancel();
}

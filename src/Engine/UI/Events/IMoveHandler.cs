namespace Vennarok.Engine.UI.Events;

/// <summary>The focused control may use a direction itself (a slider uses left and right).</summary>
public interface IMoveHandler
{
    /// <summary>True when the control used the move; false lets the focus travel.</summary>
    bool OnMove(NavigationDirection direction);
}

namespace Vennarok.Skelvane.Goals;

/// <summary>Whether the goal panel is idle or in the middle of a showing.</summary>
public enum GoalMoveState
{
    Waiting = 0,
    Showing = 1,
}

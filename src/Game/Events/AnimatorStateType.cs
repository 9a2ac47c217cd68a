namespace Vennarok.Skelvane.Events;

/// <summary>Whether an animation state was entered or left.</summary>
public enum AnimatorStateType
{
    Enter = 0,
    Exit = 1,
}

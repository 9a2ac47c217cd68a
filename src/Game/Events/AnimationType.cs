namespace Vennarok.Skelvane.Events;

/// <summary>Animation states that report their enter and exit.</summary>
public enum AnimationType
{
    Attack = 0,
}

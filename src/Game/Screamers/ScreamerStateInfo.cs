namespace Vennarok.Skelvane.Screamers;

/// <summary>Whether a scare is still to come or has happened in this game.</summary>
public enum ScreamerStateInfo
{
    NeedStart = 0,
    Completed = 1,
}

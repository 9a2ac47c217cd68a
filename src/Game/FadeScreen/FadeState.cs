namespace Vennarok.Skelvane.FadeScreen;

/// <summary>Whether the screen fade is running.</summary>
public enum FadeState
{
    FadeCompleted = 0,
    FadeProcessing = 1,
}

namespace Vennarok.Skelvane.FadeScreen;

/// <summary>Kind of screen fade. A fade in goes to black; a fade out comes back from black.</summary>
public enum FadeType
{
    None = 0,
    FadeIn = 1,
    FadeOut = 2,
    FadeFull = 3,
}

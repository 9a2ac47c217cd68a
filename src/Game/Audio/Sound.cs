namespace Vennarok.Skelvane.Audio;

/// <summary>Named interface sounds that widgets ask for.</summary>
public enum Sound
{
    ButtonSmall = 0,
    ButtonBig = 1,
    Alt1 = 2,
    Alt2 = 3,
}

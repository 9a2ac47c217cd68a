namespace Vennarok.Engine.Audio;

public enum AudioRolloff
{
    /// <summary>Halves with each doubling of distance past the minimum distance; natural for most sounds.</summary>
    Logarithmic,

    /// <summary>Falls in a straight line to silence at the maximum distance.</summary>
    Linear,
}

using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Menu;

/// <summary>The picture of one level on the loading screen; every level but the one being entered is grey.</summary>
public sealed class LevelThumbnail
{
    public LevelType level;

    /// <summary>Stands for the grey-scale effect on the picture until the interface toolkit draws it.</summary>
    public bool grayscaleEffect;
}

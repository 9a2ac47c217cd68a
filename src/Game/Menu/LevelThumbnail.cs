using Vennarok.Engine.UI;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Menu;

/// <summary>The picture of one level on the loading screen; every level but the one being entered is grey.</summary>
public sealed class LevelThumbnail
{
    public LevelType level;

    /// <summary>The picture on the screen; the grey-scale effect is its grey drawing.</summary>
    public Image? image;

    public bool grayscaleEffect;

    public void SetGrayscale(bool grey)
    {
        grayscaleEffect = grey;
        if (image is not null)
        {
            image.Greyscale = grey;
        }
    }
}

using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>Puts an item's picture into its frame; a frame with no picture to show is hidden rather than drawn as a blank square.</summary>
public static class ItemPicture
{
    public static void Show(Image? frame, Texture? picture)
    {
        if (frame is null)
        {
            return;
        }

        frame.Texture = picture;
        frame.Color = Color.White;
        frame.SceneObject.SetActive(picture is not null);
    }
}

using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>One line of the inventory screen: the item's picture, its name and how many are carried.</summary>
public sealed class InventoryItemView : Vennarok.Engine.Scenes.Component
{
    public Image? itemImage;
    public Label? itemNameText;
    public Label? itemCountText;

    /// <summary>Finds the picture of an item by its picture's name; the content paints them.</summary>
    public Func<string, Texture?>? pictureFor;

    /// <summary>The picture's name of the item shown.</summary>
    public string ImageName { get; private set; } = "";

    public void Bind(string image, string titleTerm, int count)
    {
        ImageName = image;
        ItemPicture.Show(itemImage, pictureFor?.Invoke(image));
        itemNameText?.SetTerm(titleTerm);
        if (itemCountText is not null)
        {
            itemCountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

            // A single item needs no number beside it.
            itemCountText.SceneObject.SetActive(count > 1);
        }
    }
}

using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>One line of the inventory screen: the item's picture, its name and how many are carried.</summary>
public sealed class InventoryItemView : Vennarok.Engine.Scenes.Component
{
    public Image? itemImage;
    public Label? itemNameText;
    public Label? itemCountText;

    /// <summary>The picture's name; item pictures are named, the screen draws whatever texture it resolves to.</summary>
    public string ImageName { get; private set; } = "";

    public void Bind(string image, string titleTerm, int count)
    {
        ImageName = image;
        itemNameText?.SetTerm(titleTerm);
        if (itemCountText is not null)
        {
            itemCountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

            // A single item needs no number beside it.
            itemCountText.SceneObject.SetActive(count > 1);
        }
    }
}

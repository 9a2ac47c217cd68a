using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>Announces a story item just picked up; the game stands still until the player closes it.</summary>
public sealed class InventoryItemPanel : Common.BaseMenu
{
    public Image? image;
    public Label? text;
    public Button? backButton;

    /// <summary>Finds the picture of an item by its picture's name; the content paints them.</summary>
    public Func<string, Texture?>? pictureFor;

    /// <summary>The picture's name of the item shown; item pictures are named like the interact button's.</summary>
    public string ImageName { get; private set; } = "";

    public void Show(InventoryItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        ImageName = item.image;
        Components.ItemPicture.Show(image, pictureFor?.Invoke(item.image));
        text?.SetTerm(item.pickUpMessage);
        SceneObject.SetActive(true);
        PauseHandler.Pause();
        // Enter closes the notice at once: Close has the focus from the start.
        if (backButton is not null && SceneObject.GetComponent<RectTransform>() is { } panel)
        {
            UiSystem.Current.FocusScreen(panel, backButton);
        }
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        PauseHandler.Resume();
    }

    protected override void OnShow()
    {
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Close));
        }
    }
}

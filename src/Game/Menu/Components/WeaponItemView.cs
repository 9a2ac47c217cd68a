using Vennarok.Engine.UI;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>The inventory screen's line for one weapon; shown only while the player carries it.</summary>
public sealed class WeaponItemView : Vennarok.Engine.Scenes.Component
{
    public WeaponType type;
    public Image? itemImage;
    public Label? itemNameText;
    public Image? ammoImage;
    public Label? ammoQuantityText;
}

/*
 * Builds a window with two lists in the same place, each shown by its own tab. The two are filled
 * differently: weapon lines are all made here, one per WeaponType, while item lines are made
 * later, when the menu calls the ItemLine method it is given. Each list holds a column for its
 * lines and a separate note for when it is empty.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The pause menu's inventory: an items tab and a weapons tab over one list area, back at the bottom.</summary>
public sealed class InventoryScreen : MenuScreen
{
    /// <summary>
    /// Shared by the tab bar, the lists and the lines. In a line the name runs from 110 to 850 and
    /// the count from 870 to 990, so a smaller width squeezes the name first.
    /// </summary>
    private const float ListWidth = 1000f;
    /// <summary>
    /// Leaves 8 units above and below the 80-unit picture.
    /// </summary>
    private const float LineHeight = 96f;

    public override string Name => ScreenNames.Inventory;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1200, 900));
        MenuLayout.Title(window, "Inventory/Title");
        var menu = screen.SceneObject.AddComponent<InventoryMenu>();

        var tabRow = MenuLayout.TabBar(window, 2, ListWidth);
        var items = List(window, "Items");
        var weapons = List(window, "Weapons");
        // A tab switches the whole list object, so the column and its empty note go together; the
        // lists must therefore exist before the tabs.
        menu.tabs = [MenuLayout.Tab(tabRow[0], "ItemsTab", "Inventory/ItemsTab", items.SceneObject), MenuLayout.Tab(tabRow[1], "WeaponsTab", "Inventory/WeaponsTab", weapons.SceneObject)];

        menu.inventoryContent = MenuLayout.Column(items, 0, ListWidth);
        // A child of the list and not of the column, so the note is not stacked among the lines.
        menu.inventoryEmpty = EmptyNote(items, "InventoryEmpty", "Inventory/Empty");
        // Hands over the method itself, not a finished line; no item line exists until it is
        // called with a parent.
        menu.inventoryItemViewPrefab = ItemLine;

        menu.weaponContent = MenuLayout.Column(weapons, 0, ListWidth);
        // Every type gets a line, owned or not, so a new WeaponType also needs a picture and a
        // Weapons/ term.
        foreach (var type in Enum.GetValues<WeaponType>())
        {
            WeaponLine(menu.weaponContent, type);
        }

        menu.weaponEmpty = EmptyNote(weapons, "WeaponEmpty", "Inventory/WeaponEmpty");

        menu.backButton = MenuLayout.Button(window, "Back", "Common/Back");
        menu.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -32), MenuLayout.ButtonSize);
        return menu;
    }

    /// <summary>
    /// Reaches from 230 to 750 units below the top of the 900-unit window; the back button starts
    /// at 780.
    /// </summary>
    private static RectTransform List(RectTransform window, string name) =>
        RectTransform.Create(name, window).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 230), new Vector2(ListWidth, 520));

    /// <summary>The line shown over an empty list: as wide as the list, near its top, wrapped if a language needs two lines.</summary>
    private static Vennarok.Engine.Scenes.SceneObject EmptyNote(RectTransform list, string name, string term)
    {
        var note = MenuLayout.Text(list, name, term, 120);
        note.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(ListWidth - 80, 120));
        note.Color = MenuLayout.QuietTextColor;
        return note.SceneObject;
    }

    private static InventoryItemView ItemLine(RectTransform content)
    {
        // The offset stays zero because the column's vertical layout stacks the lines.
        var line = RectTransform.Create("Item", content).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(ListWidth, LineHeight));
        var view = line.SceneObject.AddComponent<InventoryItemView>();
        view.itemImage = RectTransform.Create("Picture", line).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(8, 0), new Vector2(80, 80)).SceneObject.AddComponent<Image>();
        view.pictureFor = ItemPictures.For;
        view.itemNameText = Line(line, "Name", 110, ListWidth - 260);
        view.itemCountText = Line(line, "Count", ListWidth - 130, 120);
        return view;
    }

    /// <summary>
    /// The type is known at build time, so the picture and name are set at once and only the ammo
    /// text is left open.
    /// </summary>
    private static void WeaponLine(RectTransform content, WeaponType type)
    {
        var line = RectTransform.Create("Weapon " + type, content).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(ListWidth, LineHeight));
        var view = line.SceneObject.AddComponent<WeaponItemView>();
        view.type = type;
        view.itemImage = RectTransform.Create("Picture", line).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(8, 0), new Vector2(80, 80)).SceneObject.AddComponent<Image>();
        view.itemNameText = Line(line, "Name", 110, ListWidth - 260);
        ItemPicture.Show(view.itemImage, ItemPictures.For(type));
        view.itemNameText.SetTerm("Weapons/" + type);
        view.ammoQuantityText = Line(line, "Ammo", ListWidth - 130, 120);
    }

    /// <summary>
    /// Places a label by its left edge, measured from the left end of the line and centred on its
    /// height.
    /// </summary>
    private static Label Line(RectTransform line, string name, float left, float width)
    {
        var label = UiFactory.Label(line, name, null, new Vector2(width, LineHeight - 10), MenuLayout.Style);
        label.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(left, 0), new Vector2(width, LineHeight - 10));
        label.VerticalAlignment = VerticalAlignment.Middle;
        return label;
    }
}

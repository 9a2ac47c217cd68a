using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// How one screen is built. Every non-abstract subclass of the Content assembly is found by its
/// <see cref="Name"/> (a name of <c>ScreenNames</c>), so a scene's router gets each screen its route
/// table names without a list to keep in step.
/// </summary>
public abstract class MenuScreen
{
    /// <summary>The screen object's name, the one its route table row gives.</summary>
    public abstract string Name { get; }

    /// <summary>Builds the screen under the router's canvas and returns its screen component.</summary>
    public abstract BaseMenu Build(RectTransform canvas);
}

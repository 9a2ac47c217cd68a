using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane.Testing;

/// <summary>
/// What the HUD and prompt tests add to the driver: texts and widgets by name, a click inside one
/// screen (for names many screens share), the path of a named menu layer, and recorded links.
/// </summary>
public static class ScreenDriver
{
    public static RectTransform Widget(this GameDriver driver, string widget) =>
        UiTree.Find(widget) ?? throw new InvalidOperationException($"No widget named '{widget}' is shown; shown screens: {driver.ShownRoutes()}");

    public static string Text(this GameDriver driver, string widget) => driver.Widget<Label>(widget).Text;

    /// <summary>Clicks the first shown widget of that name inside the named screen (for names many screens use, like "Back").</summary>
    public static void Click(this GameDriver driver, string screen, string widget)
    {
        var root = driver.Widget(screen);
        var target = Find(root.Transform, widget) ?? throw new InvalidOperationException($"'{screen}' shows no '{widget}'");
        driver.ClickAt(target.ScreenRect.Center);
    }

    /// <summary>The path shown by the router of the named menu layer ("Main Menu", "Game Menu", "Endings Menu"), or null.</summary>
    public static string? RouterPath(this GameDriver driver, string layer) =>
        (SceneObject.Find(layer) ?? throw new InvalidOperationException($"No menu layer '{layer}'")).GetComponent<Router>()!.CurrentPath;

    public static string ShownRoutes(this GameDriver driver) =>
        string.Join(", ", SceneObject.FindAll<Router>().Select(r => r.Name + "=" + (r.CurrentPath ?? "-")));

    /// <summary>From now on addresses the game opens are recorded instead of handed to the system.</summary>
    public static RecordingLinks RecordLinks(this GameDriver driver)
    {
        var links = new RecordingLinks();
        driver.Host.Context.Links = links;
        return links;
    }

    private static RectTransform? Find(Transform transform, string name)
    {
        for (int i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (!child.SceneObject.ActiveSelf)
            {
                continue;
            }

            if (child.SceneObject.Name == name && child.SceneObject.GetComponent<RectTransform>() is { } rect)
            {
                return rect;
            }

            if (Find(child, name) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }
}

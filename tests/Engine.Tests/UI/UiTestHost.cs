using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

/// <summary>A headless engine with a UI of its own window size and language tables, driven like a player would.</summary>
internal sealed class UiTestHost : IDisposable
{
    public UiTestHost(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost();
        Ui = UiSystem.For(Host.Context);
        Ui.ScreenWidth = width;
        Ui.ScreenHeight = height;
        Localization = new Localization { Warn = Warnings.Add };
        Ui.Localization = Localization;
    }

    public HeadlessHost Host { get; }

    public UiSystem Ui { get; }

    public Localization Localization { get; }

    public List<string> Warnings { get; } = [];

    public UiInput Input => Ui.Input;

    public void Frame(int count = 1) => Host.RunFrames(count);

    /// <summary>Mouse down and up at the point, one frame each (the way a real click spans frames).</summary>
    public void ClickAt(Vector2 point)
    {
        Input.SetMouse(point, down: true);
        Frame();
        Input.SetMouse(point, down: false);
        Frame();
    }

    public void Click(string widgetName)
    {
        Frame();
        ClickAt(UiTree.ScreenCenter(widgetName));
    }

    public void Press(UiKey key)
    {
        Input.Press(key);
        Frame();
    }

    /// <summary>A canvas with one fixed-size panel per entry: name, anchor=pivot, position, size (canvas units).</summary>
    public static RectTransform Panel(RectTransform parent, string name, Vector2 anchorAndPivot, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent).Place(anchorAndPivot, anchorAndPivot, position, size);
        rect.SceneObject.AddComponent<Image>();
        return rect;
    }

    public static Button Button(RectTransform parent, string name, Vector2 position, Vector2? size = null)
    {
        var rect = RectTransform.Create(name, parent).Place(Vector2.Zero, Vector2.Zero, position, size ?? new Vector2(200f, 80f));
        rect.SceneObject.AddComponent<Image>();
        return rect.SceneObject.AddComponent<Button>();
    }

    public void Dispose() => Host.Dispose();
}

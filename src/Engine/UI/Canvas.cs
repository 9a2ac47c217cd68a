using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI;

/// <summary>
/// The root of one layer of widgets, covering the whole window. Screens are laid out in the units of
/// <see cref="ReferenceResolution"/> and scaled to the window, so a menu built for 1920x1080 fits any
/// window; <see cref="MatchWidthOrHeight"/> says whether the width (0), the height (1) or a blend decides
/// the scale when the window's shape differs. Canvases with a higher <see cref="SortOrder"/> draw over
/// lower ones and take the pointer first.
/// </summary>
public sealed class Canvas : Component
{
    private RectTransform? rectTransform;

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 matches the width, 1 the height; blended in log space so 0.5 is the geometric mean.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public int SortOrder { get; set; }

    /// <summary>Pixels per canvas unit, as of the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's own size in canvas units (the window size divided by the scale).</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What arrow keys select first when nothing has the focus on this canvas.</summary>
    public Selectable? FirstSelected { get; set; }

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    internal int RegistrationOrder { get; set; }

    /// <summary>A new canvas object at the root of the active scene.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var root = RectTransform.Create(name);
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>The pixels per unit for a window of the given size.</summary>
    public float ComputeScaleFactor(int screenWidth, int screenHeight)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
        {
            return 1f;
        }

        float match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        float logWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        float logHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }

    internal LayoutRect BeginLayout(int screenWidth, int screenHeight)
    {
        ScaleFactor = ComputeScaleFactor(Math.Max(screenWidth, 1), Math.Max(screenHeight, 1));
        Size = new Vector2(screenWidth / ScaleFactor, screenHeight / ScaleFactor);
        return new LayoutRect(0f, 0f, Size.X, Size.Y);
    }

    protected override void Awake() => _ = RectTransform;

    protected override void OnEnable() => UiSystem.For(SceneObject.Engine).Register(this);

    protected override void OnDisable() => UiSystem.For(SceneObject.Engine).Unregister(this);
}

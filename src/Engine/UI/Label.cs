using System.Numerics;
using Vennarok.Engine.Localisation;

namespace Vennarok.Engine.UI;

/// <summary>
/// Text in a rectangle. A label shows either a localisation term (optionally a format with
/// arguments), re-read whenever the language changes, or plain text set by code. Lines wrap at the
/// rectangle's width and are aligned inside it.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<string> lines = [];
    private string text = "";
    private string? term;
    private object?[] arguments = [];
    private Localization? subscribedTo;
    private bool linesDirty = true;
    private float wrappedWidth = -1f;
    private float wrappedFontSize = -1f;

    public Label()
    {
        // Text on a button must not steal the button's clicks.
        RaycastTarget = false;
    }

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public HorizontalAlignment HorizontalAlignment { get; set; } = HorizontalAlignment.Left;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;

    public bool Wrap { get; set; } = true;

    /// <summary>The text shown (the term's text once resolved).</summary>
    public string Text
    {
        get => text;
        set
        {
            term = null;
            arguments = [];
            SetShownText(value ?? "");
        }
    }

    /// <summary>The localisation term shown, or null for plain text.</summary>
    public string? Term => term;

    public IReadOnlyList<object?> FormatArguments => arguments;

    /// <summary>The lines as last laid out (screen pixels).</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            RefreshLines();
            return lines;
        }
    }

    /// <summary>Shows <paramref name="localisationTerm"/> in the current language, formatted with <paramref name="formatArguments"/>.</summary>
    public void SetTerm(string localisationTerm, params object?[] formatArguments)
    {
        ArgumentNullException.ThrowIfNull(localisationTerm);
        term = localisationTerm;
        arguments = formatArguments ?? [];
        Resolve();
    }

    protected override void OnEnable()
    {
        var localization = UiSystem.For(SceneObject.Engine).Localization;
        subscribedTo = localization;
        localization.LanguageChanged += OnLanguageChanged;
        localization.TextsChanged += Resolve;

        // The language may have changed while this label was hidden.
        Resolve();
    }

    protected override void OnDisable()
    {
        if (subscribedTo is not null)
        {
            subscribedTo.LanguageChanged -= OnLanguageChanged;
            subscribedTo.TextsChanged -= Resolve;
            subscribedTo = null;
        }
    }

    private void OnLanguageChanged(string code) => Resolve();

    private void Resolve()
    {
        if (term is null || SceneObject.IsDestroyed)
        {
            return;
        }

        var localization = UiSystem.For(SceneObject.Engine).Localization;
        SetShownText(arguments.Length == 0 ? localization.Get(term) : localization.Format(term, arguments));
    }

    private void SetShownText(string value)
    {
        if (value != text)
        {
            text = value;
            linesDirty = true;
        }
    }

    private void RefreshLines()
    {
        var rect = RectTransform.ScreenRect;
        float scale = RectTransform.Canvas?.ScaleFactor ?? 1f;
        float pixelSize = FontSize * scale;
        if (!linesDirty && wrappedWidth == rect.Width && wrappedFontSize == pixelSize)
        {
            return;
        }

        TextLayout.Wrap(text, pixelSize, rect.Width, Wrap, UiSystem.For(SceneObject.Engine).TextMeasurer, lines);
        linesDirty = false;
        wrappedWidth = rect.Width;
        wrappedFontSize = pixelSize;
    }

    internal override void Paint(IUiPainter painter)
    {
        var color = DrawColor;
        if (color.A <= 0f || text.Length == 0)
        {
            return;
        }

        RefreshLines();
        var rect = RectTransform.ScreenRect;
        float lineHeight = wrappedFontSize;
        float blockHeight = lineHeight * lines.Count;
        float y = VerticalAlignment switch
        {
            VerticalAlignment.Middle => rect.Y + (rect.Height - blockHeight) * 0.5f,
            VerticalAlignment.Bottom => rect.Bottom - blockHeight,
            _ => rect.Y,
        };
        var measurer = UiSystem.For(SceneObject.Engine).TextMeasurer;
        foreach (var line in lines)
        {
            Vector2 size = measurer.MeasureText(line, lineHeight);
            float x = HorizontalAlignment switch
            {
                HorizontalAlignment.Center => rect.X + (rect.Width - size.X) * 0.5f,
                HorizontalAlignment.Right => rect.Right - size.X,
                _ => rect.X,
            };
            painter.DrawText(line, new LayoutRect(x, y, size.X, lineHeight), lineHeight, color);
            y += lineHeight;
        }
    }
}

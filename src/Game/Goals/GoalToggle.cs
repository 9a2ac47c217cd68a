/*
 * Presents one goal row to GoalMovePanel, which sets its text and tick, reads its height to work
 * out the slide, and fades it through SetVisible. Sibling components are looked up on first use
 * and then kept. The background's authored alpha is stored at its first lookup, and each fade
 * scales from that value.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Goals;

/// <summary>One row of the goal panel: a box with its tick and the goal's text on a background.</summary>
public sealed class GoalToggle : Component
{
    public Label? goalText;
    public Image? toggleBack;
    public Image? toggleCross;

    private Toggle? toggle;
    private RectTransform? rectTransform;
    private Image? background;
    /// <summary>
    /// The background's own alpha at full visibility; -1 only until Background is first read.
    /// </summary>
    private float backgroundAlpha = -1f;

    public string Text
    {
        get => goalText?.Text ?? "";
        set
        {
            if (goalText is not null)
            {
                goalText.Text = value;
            }
        }
    }

    public bool IsOn
    {
        get => Toggle?.IsOn ?? false;
        // Sets the tick without raising the toggle's change notification.
        set => Toggle?.SetIsOnWithoutNotify(value);
    }

    public float Height => RectTransform.SizeDelta.Y;

    public float Visibility { get; private set; } = 1f;

    private Toggle? Toggle => toggle ??= SceneObject.GetComponent<Toggle>();

    /// <summary>
    /// The row needs a RectTransform on its own object; Height fails without one.
    /// </summary>
    private RectTransform RectTransform => rectTransform ??= SceneObject.GetComponent<RectTransform>()!;

    private Image? Background
    {
        get
        {
            // The alpha must be taken before SetVisible first overwrites the colour, otherwise a
            // faded value would become the new full strength.
            if (background is null)
            {
                background = SceneObject.GetComponent<Image>();
                backgroundAlpha = background?.Color.A ?? 1f;
            }

            return background;
        }
    }

    /// <summary>Text, box and tick take <paramref name="alpha"/>; the background its own share of it.</summary>
    public void SetVisible(float alpha)
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        Visibility = alpha;
        if (Background is { } back)
        {
            // An authored alpha of 0.6 at half visibility gives 0.3, and returning to 1 restores
            // 0.6.
            back.Color = back.Color with { A = backgroundAlpha * alpha };
        }

        if (goalText is not null)
        {
            goalText.Color = goalText.Color with { A = alpha };
        }

        if (toggleBack is not null)
        {
            toggleBack.Color = toggleBack.Color with { A = alpha };
        }

        if (toggleCross is not null)
        {
            toggleCross.Color = toggleCross.Color with { A = alpha };
        }
    }
}

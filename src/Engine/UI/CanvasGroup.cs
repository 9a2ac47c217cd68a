using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI;

/// <summary>
/// Fades, locks or lets pointers through a whole branch of widgets at once (a screen fading in, the
/// menu under a confirmation, a HUD that must not catch touches). Groups nest by multiplying alpha and
/// and-ing the two switches.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes every control below show and behave as disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets pointers pass through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}

using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.UI;

namespace Vennarok.Skelvane.Content.Layout;

/// <summary>The crosshair in the middle of the HUD and the use line just under it.</summary>
public static class UsePromptLayout
{
    public const float ArmLength = 28f;
    public const float ArmWidth = 3f;
    public const float PromptOffset = 46f;

    public static UsePrompt Build(RectTransform hud)
    {
        var holder = RectTransform.Create("UsePrompt", hud).Stretch();
        var group = holder.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var across = Arm(holder, "CrosshairAcross", new Vector2(ArmLength, ArmWidth));
        var up = Arm(holder, "CrosshairUp", new Vector2(ArmWidth, ArmLength));

        var shadow = PromptLine(holder, "UsePromptShadow", new Vector2(2, PromptOffset + 2), Color.Black);
        var text = PromptLine(holder, "UsePromptText", new Vector2(0, PromptOffset), UiStyle.Default.TextColor);
        var prompt = holder.SceneObject.AddComponent<UsePrompt>();
        prompt.crosshair = [across, up];
        prompt.text = text;
        prompt.shadow = shadow;
        return prompt;

        static Image Arm(RectTransform parent, string name, Vector2 size)
        {
            var rect = RectTransform.Create(name, parent).Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            return rect.SceneObject.AddComponent<Image>();
        }

        static Label PromptLine(RectTransform parent, string name, Vector2 position, Color color)
        {
            var label = UiFactory.Label(parent, name, null, new Vector2(1200, 56));
            label.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0f), position, new Vector2(1200, 56));
            label.FontSize = 36;
            label.Wrap = false;
            label.Color = color;
            label.HorizontalAlignment = HorizontalAlignment.Center;
            label.VerticalAlignment = VerticalAlignment.Top;
            label.SceneObject.SetActive(false);
            return label;
        }
    }
}

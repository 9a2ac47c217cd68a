/*
 * Lays out one goal row for the HUD and wires it up: the strip is the root, the box and label are
 * its children, and the tick is a child of the box. GoalToggle receives the label, box and tick,
 * so they have to exist before it is filled in.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Goals;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>One row of the HUD goal panel: a dark strip with a box, its red tick and the goal's text.</summary>
public sealed class GoalRowPrefab : Prefab
{
    public const float Width = 720f;
    public const float Height = 64f;

    public override string Name => "GoalRow";

    public override void Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(Width, Height);
        root.AddComponent<Image>().Color = new Color(0.05f, 0.04f, 0.05f, 0.8f);
        var box = RectTransform.Create("Box", rect).Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(40, 40));
        var back = box.SceneObject.AddComponent<Image>();
        back.Color = new Color(0.25f, 0.22f, 0.22f);
        var tick = RectTransform.Create("Checkmark", box).Stretch(8).SceneObject.AddComponent<Image>();
        tick.Color = new Color(0.85f, 0.12f, 0.08f);
        var toggle = root.AddComponent<Toggle>();
        toggle.Checkmark = tick;
        // The row only displays a goal's state; the player cannot tick it by hand.
        toggle.Interactable = false;
        var text = UiFactory.Label(rect, "GoalText", null, new Vector2(Width - 90, Height));
        // The box ends at 16 + 40 = 56, so the text starts 16 units after it and, being 630 wide,
        // stops at 702 of 720.
        text.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(72, 0), new Vector2(Width - 90, Height));
        text.FontSize = 34;
        text.VerticalAlignment = VerticalAlignment.Middle;
        text.Wrap = false;
        var row = root.AddComponent<GoalToggle>();
        row.goalText = text;
        row.toggleBack = back;
        row.toggleCross = tick;
    }
}

/*
 * Builds three canvases: the HUD, the death screen and the training pages. Build creates the HUD
 * canvas and passes its rect to the panel builders here, then to UsePromptLayout and
 * HudCombatLayout; the other two canvases are made by their own methods. A builder lays out rects,
 * images and labels, adds the widget component, wires the parts into its public fields and returns
 * it. Parts that must not show at the start are left disabled or inactive, mostly as children of
 * the object that carries the component, so the component's own object stays active.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.UI;

namespace Vennarok.Skelvane.Content.Layout;

/// <summary>
/// The HUD of every level scene: the health panel with its heal button (top left), the message line
/// (bottom centre), the autosave icon (bottom right), the death picture and the training pages. The
/// widget names are what the tests and the screenshots look for.
/// </summary>
public static class HudLayout
{
    /// <summary>
    /// The three sort orders rank the canvases: the death screen over the HUD, and the training
    /// pages over both.
    /// </summary>
    public const int HudSortOrder = 10;
    public const int DeathSortOrder = 40;
    public const int TrainingSortOrder = 50;

    private static readonly Color HealthIconColor = new(0.85f, 0.12f, 0.1f);
    private static readonly UiStyle Style = UiStyle.Default;

    /// <summary>
    /// Nothing here checks for an existing HUD, so each call makes a new set of canvases. The HUD
    /// canvas has to come first because the panel builders need its rect as parent.
    /// </summary>
    public static void Build()
    {
        var hud = Canvas.Create("HUD Canvas", HudSortOrder).RectTransform;
        hud.SceneObject.AddComponent<PlayerHud>();
        BuildHealthPanel(hud);
        BuildGoalPanel(hud);
        BuildMessagePanel(hud);
        BuildAutoSaveIcon(hud);
        BuildAmmoPanel(hud);
        UsePromptLayout.Build(hud);
        HudCombatLayout.Build(hud);
        BuildDeathScreen();
        BuildTrainings();
    }

    public static HealthPanel BuildHealthPanel(RectTransform hud)
    {
        var back = UiFactory.Panel(hud, "HealthPanel", new Vector2(360, 120));
        // The with expression changes a copy, so the shared style keeps its own alpha.
        back.Color = Style.PanelColor with { A = 0.6f };
        var rect = back.SceneObject.GetComponent<RectTransform>()!;
        // Replaces the placement the factory gave. Zero is the top left corner and Y grows
        // downwards, so the panel sits 32 in from both edges.
        rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(32, 32), new Vector2(360, 120));
        // Across the panel's 360 units the icon takes 20 to 84, the text 96 to 226 and the button
        // 240 to 344. Widening one means moving its neighbours.
        var icon = RectTransform.Create("HealthIcon", rect).Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(64, 64));
        var iconImage = icon.SceneObject.AddComponent<Image>();
        iconImage.Texture = HudPictures.Heart;
        iconImage.Color = HealthIconColor;
        var text = UiFactory.Label(rect, "HealthText", null, new Vector2(130, 80));
        text.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(96, 0), new Vector2(130, 80));
        text.FontSize = 52;
        text.Color = Style.TextColor;
        text.VerticalAlignment = VerticalAlignment.Middle;
        var button = UiFactory.Button(rect, "AidKitButton", null, new Vector2(104, 88));
        button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(104, 88));
        var buttonImage = button.SceneObject.GetComponent<Image>()!;
        buttonImage.Texture = HudPictures.AidKit;
        buttonImage.Color = Color.White;
        // The count sits on a dark badge at the kit's lower corner: pale figures on the white kit would not read.
        var count = button.SceneObject.GetComponentInChildren<Label>()!;
        // This is the label that came with the button, renamed and reused as the count; it relies
        // on UiFactory.Button making a label even for a null caption.
        count.SceneObject.Name = "AidKitCount";
        // Hangs 10 units past the button's lower right corner: on the 104 by 88 button it covers
        // 62 to 114 across and 52 to 98 down.
        var badge = RectTransform.Create("AidKitCountBadge", button.RectTransform).Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(10, 10), new Vector2(52, 46));
        var badgeImage = badge.SceneObject.AddComponent<Image>();
        badgeImage.Color = new Color(0.05f, 0.04f, 0.05f, 0.85f);
        // Keeps the badge from catching pointer hits over the part of the button it covers.
        badgeImage.RaycastTarget = false;
        // The move comes before Stretch, so that the label fills the badge and not the whole
        // button.
        count.Transform.SetParent(badge.Transform, false);
        count.RectTransform.Stretch();
        count.FontSize = 38;
        count.HorizontalAlignment = HorizontalAlignment.Center;
        count.VerticalAlignment = VerticalAlignment.Middle;

        // The fields are set after AddComponent returns, so HealthPanel cannot count on them while
        // it is being constructed.
        var panel = back.SceneObject.AddComponent<HealthPanel>();
        panel.healthIcon = iconImage;
        panel.healthText = text;
        panel.aidKitButton = button;
        panel.aidKitButtonImage = buttonImage;
        panel.aidKitCount = count;
        // White leaves the picture's own colours and matches the colour the button image was given
        // above; the disabled grey darkens it.
        panel.aidKitEnabledColor = Color.White;
        panel.aidKitDisabledColor = new Color(0.35f, 0.35f, 0.35f);
        panel.adrenalinHealth = 1f;
        panel.adrenalinPeriod = 10f;
        // The same constant tints the icon at build time, so the icon already has its full-health
        // colour.
        panel.healthFullColor = HealthIconColor;
        panel.healthTextColor = Style.TextColor;
        panel.useSounds = [new Vennarok.Skelvane.Audio.SoundInfo { clip = "aidkit.use", spatialBlend = 0f }];
        return panel;
    }

    /// <summary>The goal panel hangs from the top edge; its rows stack downwards and it slides in from above.</summary>
    public static GoalMovePanel BuildGoalPanel(RectTransform hud)
    {
        var holder = RectTransform.Create("GoalPanel", hud).Stretch();
        var group = holder.SceneObject.AddComponent<CanvasGroup>();
        // The holder is stretched over the whole HUD, so without this it could catch clicks meant
        // for the widgets beneath it.
        group.BlocksRaycasts = false;
        // The height of 10 is only a starting value, since FitHeight lets the layout size the
        // panel to its rows.
        var panel = RectTransform.Create("GoalRows", holder).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(Prefabs.GoalRowPrefab.Width, 10));
        var layout = panel.SceneObject.AddComponent<VerticalLayout>();
        layout.Spacing = 0;
        layout.FitHeight = true;
        var goals = holder.SceneObject.AddComponent<GoalMovePanel>();
        goals.panel = panel;
        goals.canvasGroup = group;
        goals.goalTogglePrefab = new Prefabs.GoalRowPrefab();
        goals.moveDownPanelSound = new Vennarok.Skelvane.Audio.SoundInfo { clip = "ui.hover", spatialBlend = 0f };
        goals.moveUpPanelSound = new Vennarok.Skelvane.Audio.SoundInfo { clip = "ui.hover", spatialBlend = 0f };
        goals.completeGoalSound = new Vennarok.Skelvane.Audio.SoundInfo { clip = "ui.goal", spatialBlend = 0f };
        goals.nextGoalSound = new Vennarok.Skelvane.Audio.SoundInfo { clip = "ui.confirm", spatialBlend = 0f };
        // Only the rows are hidden; GoalMovePanel sits on the holder, which stays active.
        panel.SceneObject.SetActive(false);
        return goals;
    }

    public static MessagePanel BuildMessagePanel(RectTransform hud)
    {
        // Anchored by its bottom edge, 150 above the bottom of the HUD.
        var holder = RectTransform.Create("MessagePanel", hud).Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(1100, 90));
        var background = UiFactory.Panel(holder, "MessageBackground", new Vector2(1100, 90));
        background.SceneObject.GetComponent<RectTransform>()!.Stretch();
        background.Color = new Color(0f, 0f, 0f, 0.65f);
        var text = UiFactory.Label(background.SceneObject.GetComponent<RectTransform>()!, "MessageText", null, new Vector2(1060, 80));
        // Stretching ties the label to the background, so its size follows the background and not
        // the 1060 by 80 given at creation.
        text.SceneObject.GetComponent<RectTransform>()!.Stretch(12);
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.VerticalAlignment = VerticalAlignment.Middle;
        var panel = holder.SceneObject.AddComponent<MessagePanel>();
        panel.background = background.SceneObject;
        panel.text = text;
        return panel;
    }

    public static AutoSaveIcon BuildAutoSaveIcon(RectTransform hud)
    {
        var rect = RectTransform.Create("AutoSaveIcon", hud).Place(Vector2.One, Vector2.One, new Vector2(-40, -40), new Vector2(72, 72));
        var image = rect.SceneObject.AddComponent<Image>();
        image.Texture = HudPictures.SaveDisc;
        image.Color = new Color(0.9f, 0.85f, 0.8f);
        // Disables the image and not the object, because AutoSaveIcon is on the same object and
        // would be switched off with it.
        image.Enabled = false;
        return rect.SceneObject.AddComponent<AutoSaveIcon>();
    }

    /// <summary>The rounds of the weapon in hand, bottom right above the autosave icon, where the fire button sits on a phone.</summary>
    public static AmmoPanel BuildAmmoPanel(RectTransform hud)
    {
        // The autosave icon reaches 40 + 72 = 112 up from the bottom, so starting at 130 leaves a
        // gap of 18.
        var rect = RectTransform.Create("AmmoPanel", hud).Place(Vector2.One, Vector2.One, new Vector2(-40, -130), new Vector2(280, 90));
        var text = UiFactory.Label(rect, "AmmoText", null, new Vector2(280, 90));
        text.SceneObject.GetComponent<RectTransform>()!.Stretch();
        text.FontSize = 56;
        text.HorizontalAlignment = HorizontalAlignment.Right;
        text.VerticalAlignment = VerticalAlignment.Middle;
        // Fills the same rect as the rounds text, so the two are meant to take turns; the sign
        // starts inactive.
        var infinity = UiFactory.Label(rect, "AmmoInfinity", null, new Vector2(280, 90));
        infinity.SceneObject.GetComponent<RectTransform>()!.Stretch();
        infinity.Text = "\u221E";
        infinity.FontSize = 72;
        infinity.HorizontalAlignment = HorizontalAlignment.Right;
        infinity.VerticalAlignment = VerticalAlignment.Middle;
        // The bar is a child of the sign, so switching the sign off hides the bar as well.
        BuildRifleReload(infinity.SceneObject.GetComponent<RectTransform>()!);
        infinity.SceneObject.SetActive(false);
        var panel = rect.SceneObject.AddComponent<AmmoPanel>();
        panel.bulletsText = text;
        panel.infinityImage = infinity.SceneObject;
        return panel;
    }

    /// <summary>The rifle's reload bar, under its infinity sign (so it shows only while the rifle is in hand).</summary>
    public static ReloadMDR BuildRifleReload(RectTransform infinity)
    {
        // The bar's top right corner is tied to the sign's bottom right corner, 4 units lower.
        var bar = RectTransform.Create("MdrReload", infinity).Place(new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 4), new Vector2(200, 12));
        bar.SceneObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.5f);
        var fill = RectTransform.Create("MdrReloadFill", bar).Stretch();
        var fillImage = fill.SceneObject.AddComponent<Image>();
        var source = bar.SceneObject.AddComponent<Vennarok.Engine.Audio.AudioSource>();
        source.SpatialBlend = 0f;
        var reload = bar.SceneObject.AddComponent<ReloadMDR>();
        // Read from the weapon's own constant, so a change to the rifle's reload time reaches the
        // bar too.
        reload.reloadTime = Prefabs.Weapons.FirstPersonWeapons.MdrReloadTime;
        reload.reloadImage = fillImage;
        reload.reloadFill = fill;
        reload.reloadSource = source;
        reload.reloadProcessingClip = "gun.mdr.reloading.loop";
        reload.reloadCompletedClip = "gun.mdr.ready";
        return reload;
    }

    public static DeathScreen BuildDeathScreen()
    {
        var canvas = Canvas.Create("Death Canvas", DeathSortOrder).RectTransform;
        var picture = RectTransform.Create("DeathPicture", canvas).Stretch();
        // Alpha 1 makes the layer opaque, so the level does not show through.
        picture.SceneObject.AddComponent<FullScreenLayer>().Color = new Color(0.12f, 0f, 0f, 1f);
        var title = UiFactory.Label(picture, "DeathTitle", "Death/Title", new Vector2(1400, 140));
        title.FontSize = 110;
        title.Color = new Color(0.8f, 0.08f, 0.06f);
        title.HorizontalAlignment = HorizontalAlignment.Center;
        var text = UiFactory.Label(picture, "DeathText", "Death/Text", new Vector2(1400, 80));
        // Y grows downwards, so this drops the text 130 below its anchor to keep it clear of the
        // title.
        text.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 130);
        text.HorizontalAlignment = HorizontalAlignment.Center;
        picture.SceneObject.SetActive(false);
        // Goes on the canvas and not on the picture, which has just been made inactive; the
        // component can then switch the picture on.
        var death = canvas.SceneObject.AddComponent<DeathScreen>();
        death.screen = picture.SceneObject;
        death.screenShowTime = 3f;
        return death;
    }

    public static TrainingController BuildTrainings()
    {
        var canvas = Canvas.Create("Training Canvas", TrainingSortOrder).RectTransform;
        var controller = canvas.SceneObject.AddComponent<TrainingController>();
        var layer = RectTransform.Create("TrainingLayer", canvas).Stretch();
        layer.SceneObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.7f);
        // One page per enum value, with text keys built from the value's name: a value X needs
        // "Training/XTitle" and "Training/XText". Renaming a value changes its keys and its page's
        // name.
        foreach (var training in Enum.GetValues<Training>())
        {
            var page = UiFactory.Panel(layer, "Training " + training, new Vector2(1200, 640));
            var pageRect = page.SceneObject.GetComponent<RectTransform>()!;
            var title = UiFactory.Label(pageRect, "TrainingTitle", "Training/" + training + "Title", new Vector2(1100, 90));
            title.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -230);
            title.FontSize = 64;
            title.HorizontalAlignment = HorizontalAlignment.Center;
            var text = UiFactory.Label(pageRect, "TrainingText", "Training/" + training + "Text", new Vector2(1100, 280));
            text.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -20);
            var button = UiFactory.Button(pageRect, "ContinueButton", "Training/Continue", new Vector2(380, 90));
            button.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 230);
            var menu = page.SceneObject.AddComponent<TrainingMenu>();
            menu.training = training;
            menu.continueButton = button;
            // Pages and layer both start inactive, so a page shows only once its own object and
            // the layer are switched on.
            page.SceneObject.SetActive(false);
        }

        layer.SceneObject.SetActive(false);
        // Despite the field's name this is the dimming layer, not the canvas. The controller sits
        // on the canvas, so hiding the layer leaves the controller active.
        controller.canvas = layer.SceneObject;
        return controller;
    }
}

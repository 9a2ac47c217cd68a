/*
 * Builds the endings screen in one pass: the menu router, two black cameras, a canvas with one
 * card per EndingType value, and last the EndingController, which is handed the cards and both
 * cameras. The cards are made from the enum, so a new ending gets its card without a change here,
 * but its label then asks for a text key of its own. The cards and the menu camera are left
 * inactive.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The endings screen: one cutscene per ending (a title card over black for now), the cameras, and the
/// results screen the ending controller opens once the cutscene has run.
/// </summary>
public sealed class EndingsScene : SceneDefinition
{
    public const float CutsceneSeconds = 6f;

    public override string Name => "Endings";

    public override void Build(SceneBuilder builder)
    {
        MenuRouterBuilder.Build("Endings Menu", RouteTables.EndingsScene, fadeDuration: 0f, useMenuCamera: false, backKeyClearsRoot: false);
        var menuCamera = builder.Create("Endings Camera", new Vector3(0, 1.6f, 5));
        menuCamera.AddComponent<Camera>().BackgroundColor = Color.Black;
        // Of the two cameras only the fake one starts active; both share one place and background,
        // so swapping them does not move the view.
        menuCamera.SetActive(false);
        var fakeCamera = builder.Create("Endings Fake Camera", new Vector3(0, 1.6f, 5));
        fakeCamera.AddComponent<Camera>().BackgroundColor = Color.Black;

        var cards = Canvas.Create("Endings Cutscenes", 20).RectTransform;
        var endings = new List<EndingInfo>();
        foreach (var type in Enum.GetValues<EndingType>())
        {
            var card = RectTransform.Create("Ending " + type, cards).Stretch();
            card.SceneObject.AddComponent<Image>().Color = Color.Black;
            var title = UiFactory.Label(card, "EndingTitle", "Ending/" + type, new Vector2(1600, 120));
            title.FontSize = 80;
            title.Color = new Color(0.8f, 0.1f, 0.08f);
            title.HorizontalAlignment = HorizontalAlignment.Center;
            var cutscene = card.SceneObject.AddComponent<EndingCutscene>();
            cutscene.duration = CutsceneSeconds;
            // Each card is stretched over the same canvas, so one left active would cover the
            // screen before its ending is chosen.
            card.SceneObject.SetActive(false);
            endings.Add(new EndingInfo { type = type, cutscene = cutscene, title = "Ending/" + type });
        }

        var controller = builder.Create("Ending Controller").AddComponent<EndingController>();
        controller.endings = [.. endings];
        controller.menuCamera = menuCamera;
        controller.fakeCamera = fakeCamera;
    }
}

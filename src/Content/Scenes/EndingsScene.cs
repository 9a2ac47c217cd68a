/*
 * Builds the endings menu, two cameras and one cutscene stage per ending, then hands the results
 * to a single EndingController. Each pass of the loop pairs an ending type with its cutscene and
 * title term. The controller is filled last, since its array comes from that finished list.
 * Nothing is played here; Build only wires the objects together.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The endings screen: one scene per ending on a set of its own, the cameras, and the results screen the
/// ending controller opens once the ending's scene has run.
/// </summary>
public sealed class EndingsScene : SceneDefinition
{
    public const double CutsceneSeconds = EndingStage.Length;

    public override string Name => "Endings";

    public override void Build(SceneBuilder builder)
    {
        MenuRouterBuilder.Build("Endings Menu", RouteTables.EndingsScene, fadeDuration: 0f, useMenuCamera: false, backKeyClearsRoot: false);
        var menuCamera = builder.Create("Endings Camera", new Vector3(0, 1.6f, 5));
        menuCamera.AddComponent<Camera>().BackgroundColor = Color.Black;
        // Both cameras stand on the same spot with a black background; this one starts inactive,
        // so of the two only the fake camera is active at first.
        menuCamera.SetActive(false);
        var fakeCamera = builder.Create("Endings Fake Camera", new Vector3(0, 1.6f, 5));
        fakeCamera.AddComponent<Camera>().BackgroundColor = Color.Black;

        var endings = new List<EndingInfo>();
        // The list follows the enum, so a new EndingType value reaches EndingCutscenes.Build and
        // EndingStage.TitleTerm without a change here.
        foreach (var type in Enum.GetValues<EndingType>())
        {
            var stage = EndingCutscenes.Build(builder, type);
            endings.Add(new EndingInfo { type = type, cutscene = stage.Cutscene, title = EndingStage.TitleTerm(type) });
        }

        var controller = builder.Create("Ending Controller").AddComponent<EndingController>();
        controller.endings = [.. endings];
        controller.menuCamera = menuCamera;
        controller.fakeCamera = fakeCamera;
    }
}

using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Menu;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The set one ending is played on: a place of its own far from the others (fog keeps each out of the
/// others' sight), its own look, a camera the timeline moves, the caption line and the ending's title over
/// the last seconds. The whole set is switched off until the endings scene shows that ending.
/// </summary>
public sealed class EndingStage
{
    public const double Length = 16;
    public const double TitleFrom = 11.5;
    public const float Spacing = 400f;

    private EndingStage(SceneObject root, KitSite site, Timeline timeline, CaptionTrack captions, CameraTrack camera, EndingCutscene cutscene)
    {
        (Root, Site, Timeline, Captions, Camera, Cutscene) = (root, site, timeline, captions, camera, cutscene);
    }

    public SceneObject Root { get; }

    /// <summary>Where the set is built: its pieces go under the root, in the stage's own space.</summary>
    public KitSite Site { get; }

    public Timeline Timeline { get; }

    public CaptionTrack Captions { get; }

    public CameraTrack Camera { get; }

    public EndingCutscene Cutscene { get; }

    public static string Name(EndingType ending) => "Ending " + ending;

    public static string TitleTerm(EndingType ending) => "Ending/" + ending;

    /// <summary>The caption terms of an ending's scene, in the order they are spoken.</summary>
    public static string CaptionTerm(EndingType ending, int line) => "Ending/" + ending + "/" + line;

    public static EndingStage Create(SceneBuilder builder, EndingType ending, LightingSet look)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var name = Name(ending);
        var root = builder.Create(name, new Vector3((int)ending * Spacing, 0, 0));
        root.AddComponent<SceneLighting>().Set = look;
        var site = new KitSite(builder, root, root, root);

        var rig = builder.Create(name + " Camera", root.Transform.Position + new Vector3(0, 1.6f, 5), Quaternion.Identity, root.Transform);
        var lens = rig.AddComponent<Camera>();
        lens.BackgroundColor = Color.Black;
        lens.FieldOfView = 55f;

        var timeline = new Timeline(name) { Length = Length };
        var cameraTrack = timeline.Camera(rig.Transform);
        var captions = timeline.Captions();

        var canvas = Canvas.Create(name + " Words", sortOrder: 30);
        canvas.Transform.SetParent(root.Transform, false);
        var words = canvas.SceneObject.GetComponent<RectTransform>()!;
        var blackout = RectTransform.Create(name + " Blackout", words).Stretch();
        blackout.SceneObject.AddComponent<Image>().Color = Color.Black;
        timeline.Activation(blackout.SceneObject).Active(0, 1.2).StateAfterPlay = false;

        var caption = UiFactory.Label(words, "Caption", null, new Vector2(1500, 140));
        var captionRect = caption.SceneObject.GetComponent<RectTransform>()!;
        captionRect.AnchorMin = captionRect.AnchorMax = new Vector2(0.5f, 0);
        captionRect.Pivot = new Vector2(0.5f, 0);
        captionRect.AnchoredPosition = new Vector2(0, 80);
        caption.HorizontalAlignment = HorizontalAlignment.Center;
        caption.SceneObject.SetActive(false);
        var spoken = root.AddComponent<CutsceneCaptions>();
        spoken.track = captions;
        spoken.label = caption;

        var title = UiFactory.Label(words, "Ending Title", TitleTerm(ending), new Vector2(1600, 120));
        title.FontSize = 72;
        title.Color = new Color(0.8f, 0.1f, 0.08f);
        title.HorizontalAlignment = HorizontalAlignment.Center;
        title.SceneObject.SetActive(false);
        timeline.Activation(title.SceneObject).Active(TitleFrom, Length).StateAfterPlay = false;

        var player = root.AddComponent<TimelinePlayer>();
        player.unscaledTime = true;
        var cutscene = root.AddComponent<EndingCutscene>();
        cutscene.player = player;
        cutscene.timeline = timeline;
        cutscene.duration = (float)Length;
        root.SetActive(false);
        return new EndingStage(root, site, timeline, captions, cameraTrack, cutscene);
    }

    /// <summary>A point of the stage (its own space) in the world.</summary>
    public Vector3 At(Vector3 local) => Root.Transform.Position + local;

    /// <summary>The camera cut to <paramref name="from"/> looking at <paramref name="target"/>, then moved over the ending to <paramref name="to"/> looking at <paramref name="lookTo"/>.</summary>
    public void CameraMove(Vector3 from, Vector3 target, Vector3 to, Vector3 lookTo)
    {
        Camera.Cut(0, "Ending shot", At(from), CutsceneShots.Look(At(from), At(target)))
            .MoveTo(Length, At(to), CutsceneShots.Look(At(to), At(lookTo)), Easing.EaseInOut);
    }

    /// <summary>The ending's captions, one every few seconds from the first second after the black.</summary>
    public void Say(EndingType ending, int lines)
    {
        var gap = (TitleFrom - 1.5) / lines;
        for (var i = 0; i < lines; i++)
        {
            Captions.Add(1.5 + i * gap, gap - 0.3, CaptionTerm(ending, i + 1));
        }
    }
}

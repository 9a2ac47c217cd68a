using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Cutscenes;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// Puts a story moment into a scene: its object with the timeline player and the cutscene, its own
/// camera (live only while it plays), the skip button and the caption line. The timeline itself is
/// written by the caller against the returned parts.
/// </summary>
public static class CutsceneBuilder
{
    public const string SkipTerm = "Cutscene/Skip";

    public static CutsceneParts Create(SceneBuilder builder, string name, double length, Vector3 cameraPosition, Quaternion cameraRotation)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var root = builder.Create(name);
        var player = root.AddComponent<TimelinePlayer>();
        var cutscene = root.AddComponent<Cutscene>();
        cutscene.playableDirector = player;

        var camera = builder.Create(name + " Camera", cameraPosition, cameraRotation, root.Transform);
        camera.AddComponent<Camera>().BackgroundColor = Color.Black;
        camera.SetActive(false);

        var canvas = Canvas.Create(name + " Skip", sortOrder: 50);
        canvas.Transform.SetParent(root.Transform, false);
        var canvasRect = canvas.SceneObject.GetComponent<RectTransform>()!;
        var skip = UiFactory.Button(canvasRect, "Skip Button", SkipTerm, new Vector2(220, 80));
        var skipRect = skip.SceneObject.GetComponent<RectTransform>()!;
        skipRect.AnchorMin = skipRect.AnchorMax = new Vector2(1, 1);
        skipRect.Pivot = new Vector2(1, 1);
        skipRect.AnchoredPosition = new Vector2(-40, -40);
        var captionLabel = UiFactory.Label(canvasRect, "Caption", null, new Vector2(1400, 120));
        var captionRect = captionLabel.SceneObject.GetComponent<RectTransform>()!;
        captionRect.AnchorMin = captionRect.AnchorMax = new Vector2(0.5f, 1);
        captionRect.Pivot = new Vector2(0.5f, 1);
        captionRect.AnchoredPosition = new Vector2(0, -60);
        captionLabel.HorizontalAlignment = HorizontalAlignment.Center;
        captionLabel.SceneObject.SetActive(false);
        cutscene.skipCanvas = canvas.SceneObject;
        cutscene.skipButton = skip;

        var timeline = new Timeline(name) { Length = length };
        var cameraLive = timeline.Activation(camera).Active(0, length);
        cameraLive.StateAfterPlay = false;
        var captions = timeline.Captions();
        root.AddComponent<CutsceneCaptions>().track = captions;
        root.GetComponent<CutsceneCaptions>()!.label = captionLabel;
        cutscene.timeline = timeline;
        return new CutsceneParts(cutscene, timeline, captions, camera);
    }

    /// <summary>A track of named sounds (the sound library's names), played through the game's audio manager.</summary>
    public static AudioTrack Sounds(CutsceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        return parts.Timeline.Audio(new CutsceneSounds(parts.Cutscene.SceneObject));
    }

    /// <summary>Black lids over the picture for a scene seen through someone's eyes (see <see cref="EyelidTrack"/>).</summary>
    public static EyelidTrack Eyelids(CutsceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var canvas = parts.Cutscene.skipCanvas?.GetComponent<RectTransform>()
            ?? throw new InvalidOperationException("cutscene " + parts.Cutscene.Name + " has no canvas for eyelids");
        return parts.Timeline.Add(EyelidTrack.Create(canvas));
    }

    /// <summary>A box the player walks into to start <paramref name="cutscene"/>.</summary>
    public static CutsceneTrigger Trigger(SceneBuilder builder, Cutscene cutscene, Vector3 position, Vector3 size)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var volume = builder.Create(cutscene.Name + " Trigger", position);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        var trigger = volume.AddComponent<CutsceneTrigger>();
        trigger.cutscene = cutscene;
        trigger.trigger = box;
        return trigger;
    }
}

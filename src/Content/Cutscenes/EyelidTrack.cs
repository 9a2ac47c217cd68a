using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// Two black lids over the picture, drawn from the top and the bottom of the screen: 0 = shut,
/// 1 = wide open. Between its keys the lids glide; when the playback ends they are gone.
/// </summary>
public sealed class EyelidTrack : TimelineTrack
{
    /// <summary>Each lid reaches a little past the middle when shut, so no line of light shows between them.</summary>
    private const float ShutOverlap = 1.1f;

    private readonly KeyframeCurve<float> openness = new(float.Lerp);
    private readonly RectTransform upper;
    private readonly RectTransform lower;

    public EyelidTrack(RectTransform upper, RectTransform lower)
        : base("Eyelids")
    {
        this.upper = upper ?? throw new ArgumentNullException(nameof(upper));
        this.lower = lower ?? throw new ArgumentNullException(nameof(lower));
    }

    /// <summary>How far open the eyes were at the last evaluation.</summary>
    public float Openness { get; private set; } = 1f;

    public override double End => openness.End;

    /// <summary>The eyes are <paramref name="open"/> (0..1) at <paramref name="time"/>.</summary>
    public EyelidTrack Key(double time, float open, Easing easing = Easing.EaseInOut)
    {
        openness.Add(time, Math.Clamp(open, 0f, 1f), easing);
        return this;
    }

    /// <summary>Makes the two lids on <paramref name="canvas"/>, under everything already on it (captions, skip button).</summary>
    public static EyelidTrack Create(RectTransform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var lower = Lid(canvas, "Lower Eyelid");
        var upper = Lid(canvas, "Upper Eyelid");
        return new EyelidTrack(upper.RectTransform, lower.RectTransform);
    }

    public override void Evaluate(double time)
    {
        if (openness.TryEvaluate(time, out var open))
        {
            Set(open);
        }
    }

    public override void Stopped() => Set(1f);

    private void Set(float open)
    {
        Openness = open;
        float share = (1f - open) * 0.5f * ShutOverlap;
        Place(upper, share, top: true);
        Place(lower, share, top: false);
    }

    private static void Place(RectTransform lid, float share, bool top)
    {
        // Anchored along one edge and stretched across: the anchors carry the share of the screen height.
        lid.AnchorMin = new Vector2(0, top ? 0 : 1 - share);
        lid.AnchorMax = new Vector2(1, top ? share : 1);
        lid.SizeDelta = Vector2.Zero;
        lid.AnchoredPosition = Vector2.Zero;
        lid.SceneObject.SetActive(share > 0f);
    }

    private static Image Lid(RectTransform canvas, string name)
    {
        var rect = RectTransform.Create(name, canvas);
        rect.Transform.SiblingIndex = 0;
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = Engine.Rendering.Color.Black;
        image.RaycastTarget = false;
        rect.SceneObject.SetActive(false);
        return image;
    }
}

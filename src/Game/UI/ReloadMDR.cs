using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// The rifle's reload bar: when its magazine runs out the bar fills over the reload time in the
/// working colour with a looping feed sound, then turns to the ready colour with one ready sound.
/// </summary>
public sealed class ReloadMDR : Component
{
    public float reloadTime = 1.2f;
    public Image? reloadImage;

    /// <summary>The bar's filled part: its right anchor follows the fill, from 0 to 1.</summary>
    public RectTransform? reloadFill;
    public Color reloadProcessing = new(0.85f, 0.3f, 0.15f);
    public Color reloadCompleted = new(0.55f, 0.85f, 0.4f);
    public AudioSource? reloadSource;
    public string reloadProcessingClip = "";
    public string reloadCompletedClip = "";

    private readonly Subscriptions subscriptions = new();
    private double reloadStart = double.NegativeInfinity;
    private bool playProcessingSound = true;
    private bool playCompletedSound = true;

    public float Fill { get; private set; } = 1f;

    protected override void OnEnable() => subscriptions.Add(EventBus.Subscribe<MdrShot>(_ => reloadStart = Time.GameTime));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    protected override void Update()
    {
        if (reloadSource is null || !reloadSource.SceneObject.ActiveInHierarchy)
        {
            playProcessingSound = true;
            return;
        }

        var now = Time.GameTime;
        if (now < reloadStart + reloadTime)
        {
            Show(reloadProcessing, (float)((now - reloadStart) / reloadTime));
            playCompletedSound = true;
            if (playProcessingSound)
            {
                playProcessingSound = false;
                Play(reloadProcessingClip, loop: true);
            }
        }
        else
        {
            Show(reloadCompleted, 1f);
            playProcessingSound = true;
            if (playCompletedSound)
            {
                playCompletedSound = false;
                // The first frame has no reload behind it: the bar starts full and quiet.
                if (!double.IsNegativeInfinity(reloadStart))
                {
                    Play(reloadCompletedClip, loop: false);
                }
                else
                {
                    reloadSource.Stop();
                }
            }
        }
    }

    private void Show(Color color, float fill)
    {
        Fill = fill;
        if (reloadImage is not null)
        {
            reloadImage.Color = color;
        }

        if (reloadFill is not null && reloadFill.AnchorMax.X != fill)
        {
            reloadFill.AnchorMax = new Vector2(fill, reloadFill.AnchorMax.Y);
        }
    }

    private void Play(string clip, bool loop)
    {
        var source = reloadSource!;
        source.Stop();
        source.Clip = clip.Length == 0 ? null : ManagerLookup.Find(g => g.audioManager)?.clips?.Sound(clip);
        source.Loop = loop;
        if (source.Clip is not null)
        {
            source.Play();
        }
    }
}

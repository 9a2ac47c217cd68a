using System.Collections;
using System.Numerics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Achievements;

/// <summary>
/// The pop-up that announces an unlock: it slides in from the left with the achievement's picture and
/// title, rings, stays a few real seconds and slides back. It runs on real time, so a paused game shows
/// it too. One showing at a time: an unlock that comes while one shows is recorded but not announced.
/// </summary>
public sealed class AchievementController : Component
{
    public const float SlideDistance = 300f;
    public const float SlideDuration = 0.15f;

    public RectTransform? panel;
    public Image? iconImage;
    public Label? nameText;
    public float timeout = 5f;
    public Vector2 visiblePosition;
    public Vector2 hidePosition;
    public bool isShowing;

    private readonly Subscriptions subscriptions = new();
    private Routine? showing;

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<AchievementUnlocked>(OnUnlocked));
        if (panel is not null)
        {
            visiblePosition = panel.AnchoredPosition;
            hidePosition = visiblePosition - new Vector2(SlideDistance, 0f);
            panel.AnchoredPosition = hidePosition;
        }
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();

        // A showing cut short leaves the panel where the next enabling expects to find it.
        if (showing is not null)
        {
            showing.Stop();
            showing = null;
        }

        if (panel is not null)
        {
            panel.AnchoredPosition = visiblePosition;
            panel.SceneObject.SetActive(false);
        }

        isShowing = false;
    }

    private void OnUnlocked(AchievementUnlocked unlocked)
    {
        // With the cloud service on, the service announces the unlock in its own way.
        if (SettingsManager.Default.UseCloudService || isShowing || panel is null)
        {
            return;
        }

        var manager = ManagerLookup.Find(g => g.achievementManager);
        if (manager?.GetAchievementInfo(unlocked.achievement) is not { } info)
        {
            return;
        }

        showing = StartRoutine(Show(manager, info));
    }

    private IEnumerator Show(AchievementManager manager, AchievementInfo info)
    {
        isShowing = true;
        panel!.SceneObject.SetActive(true);
        if (iconImage is not null)
        {
            iconImage.Texture = info.image;
        }

        nameText?.SetTerm(info.title);
        yield return Slide(hidePosition, visiblePosition);
        manager.PlayUnlockSound(0f);
        yield return new WaitForSecondsRealtime(timeout);
        yield return Slide(visiblePosition, hidePosition);
        panel.SceneObject.SetActive(false);
        isShowing = false;
        showing = null;
    }

    private IEnumerator Slide(Vector2 from, Vector2 to)
    {
        float elapsed = 0f;
        while (elapsed < SlideDuration)
        {
            panel!.AnchoredPosition = Vector2.Lerp(from, to, Math.Min(elapsed / SlideDuration, 1f));
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }

        panel!.AnchoredPosition = to;
    }
}

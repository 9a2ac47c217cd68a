using System.Collections;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Menu.Links;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The rating prompt: five stars, then rate. Five stars lead to the store page; fewer ask for a review
/// first. A finished rating thanks the player for 2 s and ends the prompt for good. Once the rating is
/// finishing the buttons are ignored, and the closing "back" happens only while this screen is still
/// the one shown, so leaving early never makes the router go back a second time.
/// </summary>
public sealed class RateUsMenu : BaseMenu
{
    public Button[] starButtons = [];
    public Button? rateButton;
    public Button? neverButton;
    public Button? laterButton;
    public SceneObject? rate;
    public SceneObject? review;
    public SceneObject? thanks;
    public Color normalColor = new(0.35f, 0.33f, 0.3f);
    public Color activeColor = new(0.95f, 0.75f, 0.2f);

    private int rating;
    private bool completing;

    public int Rating => rating;

    public bool IsCompleting => completing;

    public void OnStarClick(int index)
    {
        if (completing)
        {
            return;
        }

        for (int i = 0; i < starButtons.Length; i++)
        {
            if (starButtons[i].TargetGraphic is { } graphic)
            {
                graphic.Color = i <= index ? activeColor : normalColor;
            }
        }

        rating = index + 1;
    }

    public void ToggleReview(bool active)
    {
        review?.SetActive(active);
        rate?.SetActive(!active);
    }

    public void OnRateClick()
    {
        if (completing)
        {
            return;
        }

        if (rating == 5)
        {
            ExternalLink.Open(MakerPages.Current.store);
            CompleteRate(0.5f);
        }
        else if (rating == 0)
        {
            EventBus.Dispatch(new AlertRequested(AlertType.ChooseRating));
        }
        else if (review is null || !review.ActiveSelf)
        {
            ToggleReview(true);
        }
        else
        {
            review.SetActive(false);
            CompleteRate(0f);
        }
    }

    public void CompleteRate(float delay)
    {
        if (completing)
        {
            return;
        }

        completing = true;
        StartRoutine(Complete(delay));
    }

    protected override void OnShow()
    {
        completing = false;
        for (int i = 0; i < starButtons.Length; i++)
        {
            int index = i;
            subscriptions.Add(starButtons[i].OnClick(() => OnStarClick(index)));
        }

        if (rateButton is not null)
        {
            subscriptions.Add(rateButton.OnClick(OnRateClick));
        }

        if (neverButton is not null)
        {
            subscriptions.Add(neverButton.OnClick(() =>
            {
                if (!completing)
                {
                    SettingsManager.Default.RateUsActive = false;
                    Router.Back();
                }
            }));
        }

        if (laterButton is not null)
        {
            subscriptions.Add(laterButton.OnClick(() =>
            {
                if (!completing)
                {
                    Router.Back();
                }
            }));
        }

        thanks?.SetActive(false);
        OnStarClick(-1);
        ToggleReview(false);
    }

    protected override void OnHide() => thanks?.SetActive(false);

    // Real seconds: in the game scene the prompt is up while the game is paused.
    private IEnumerator Complete(float delay)
    {
        SettingsManager.Default.RateUsActive = false;
        yield return new WaitForSecondsRealtime(delay);
        thanks?.SetActive(true);
        yield return new WaitForSecondsRealtime(SettingsConst.RateUsThanksTime);
        thanks?.SetActive(false);
        if (ReferenceEquals(Router.CurrentRoute?.destination, this))
        {
            Router.Back();
        }
    }
}

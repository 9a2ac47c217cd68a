/*
 * Collects typed digits in a DigitalCode and reports the text to display listeners. Key
 * subscriptions are made on enable and dropped by LockBase on disable, but the typed text stays in
 * its field between the two. Confirming a match unlocks the lock and deadens the keys; a miss
 * shows the error, empties the display and counts toward an achievement in the profile.
 */
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>A keypad with a display: digits typed in order, an erase key and a confirm key.</summary>
public sealed class DigitalCodeLock : LockBase
{
    public const string AchievementConditionKey = "errorCode";
    public const string CrackingFailedAchievement = AchievementManager.CrackingFailed;
    public const int CrackingFailedErrors = 3;

    public int maxLengthCode = 4;
    public readonly List<LockButton> digitalButtons = [];
    public LockButton? confirmButton;
    public LockButton? eraseButton;

    private readonly List<Action<string>> onDisplayChanged = [];
    private DigitalCode? typed;

    /// <summary>What the display shows.</summary>
    public string Display => Typed.Typed;

    /// <summary>
    /// Built on first use, so maxLengthCode must be positive by then or the constructor throws;
    /// changing it afterwards has no effect.
    /// </summary>
    public DigitalCode Typed => typed ??= new DigitalCode(maxLengthCode);

    protected override IEnumerable<LockButton> AllButtons
    {
        get
        {
            foreach (var button in digitalButtons)
            {
                yield return button;
            }

            if (confirmButton is not null)
            {
                yield return confirmButton;
            }

            if (eraseButton is not null)
            {
                yield return eraseButton;
            }
        }
    }

    /// <summary>Told the display's text after every change (the display's renderer listens).</summary>
    public void AddDisplayListener(Action<string> listener) => onDisplayChanged.Add(listener);

    public void RemoveDisplayListener(Action<string> listener) => onDisplayChanged.Remove(listener);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var button in digitalButtons)
        {
            Subscriptions.Add(new LockButtonDownSubscription(button, OnDigit));
        }

        if (eraseButton is not null)
        {
            Subscriptions.Add(new LockButtonDownSubscription(eraseButton, _ => OnErase()));
        }

        if (confirmButton is not null)
        {
            Subscriptions.Add(new LockButtonDownSubscription(confirmButton, _ => OnConfirm()));
        }
    }

    private void OnDigit(string value)
    {
        SetLights(success: false, error: false);
        // A full display refuses the key and the listeners hear nothing: with a limit of 4 and
        // "1234" typed, a fifth digit is dropped.
        if (Typed.Append(value))
        {
            TellDisplay();
        }
    }

    private void OnErase()
    {
        SetLights(success: false, error: false);
        Typed.Erase();
        TellDisplay();
    }

    private void OnConfirm()
    {
        SetLights(success: false, error: false);
        // An empty display never matches, so confirming it counts as a wrong code.
        if (Typed.Matches(code))
        {
            // The typed text is not cleared on success, so the display keeps the accepted code.
            Unlock();
            ActivateCode();
            return;
        }

        ShowError();
        Typed.Clear();
        TellDisplay();
        var profile = ProfileManager.Default;
        profile.AddAchievementCondition(AchievementConditionKey, 1);
        if (profile.IsAchievementConditionDone(AchievementConditionKey, CrackingFailedErrors))
        {
            profile.UnlockAchievement(CrackingFailedAchievement);
        }
    }

    private void TellDisplay()
    {
        // Walks a copy, so a listener may add or remove listeners while being told; the change
        // takes effect from the next call.
        foreach (var listener in onDisplayChanged.ToArray())
        {
            listener(Typed.Typed);
        }
    }
}

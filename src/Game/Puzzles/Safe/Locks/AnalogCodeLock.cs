/*
 * Gathers the values of the keys latched down and, on confirm, checks them against the code.
 * Enabling the component subscribes to its keys, and LockBase drops those subscriptions on
 * disable. A match unlocks the lock and deadens the keys, while a miss lights the error and sends
 * the latched keys back up.
 */
using Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>A lock of latching keys: the keys of the code must be down together, in any order, before confirming.</summary>
public sealed class AnalogCodeLock : LockBase
{
    public readonly List<LockButton> digitalButtons = [];
    public LockButton? confirmButton;

    private readonly AnalogCode held = new();

    public string CurrentCode => held.Current;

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
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var button in digitalButtons)
        {
            Subscriptions.Add(new LockButtonDownSubscription(button, OnKeyDown));
            // Release strips the value once the key is fully out: with "123" held, raising the key
            // for 2 leaves "13".
            Subscriptions.Add(new LockButtonUpSubscription(button, held.Release));
        }

        if (confirmButton is not null)
        {
            Subscriptions.Add(new LockButtonDownSubscription(confirmButton, _ => OnConfirm()));
        }
    }

    private void OnKeyDown(string value)
    {
        SetLights(success: false, error: false);
        held.Latch(value);
    }

    private void OnConfirm()
    {
        SetLights(success: false, error: false);
        if (held.IsValid(code))
        {
            Unlock();
            ActivateCode();
            return;
        }

        ShowError();
        // Emptied before the keys rise, so the up events that follow call Release on an empty
        // string and change nothing.
        held.Clear();
        foreach (var button in digitalButtons)
        {
            if (button.IsDown)
            {
                button.Up();
            }
        }
    }
}

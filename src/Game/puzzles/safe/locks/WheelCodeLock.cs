using Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>
/// A lock of number wheels, as on an old strongbox: each wheel turns one digit per tap, past 9 to 0,
/// and the confirm key opens it when the wheels read the code from the first to the last.
/// </summary>
public sealed class WheelCodeLock : LockBase
{
    public readonly List<CodeWheel> wheels = [];
    public LockButton? confirmButton;

    private CodeWheels? reading;

    public CodeWheels Reading => reading ??= new CodeWheels(Math.Max(1, wheels.Count));

    public string Text => Reading.Text;

    protected override IEnumerable<LockButton> AllButtons
    {
        get
        {
            if (confirmButton is not null)
            {
                yield return confirmButton;
            }
        }
    }

    public override void ActivateCode()
    {
        base.ActivateCode();
        foreach (var wheel in wheels)
        {
            wheel.SetActiveInteract(false);
        }
    }

    /// <summary>Turns one wheel by whole digits; the wheels call this when tapped.</summary>
    public void TurnWheel(CodeWheel wheel, int steps)
    {
        var index = wheels.IndexOf(wheel);
        if (index < 0 || IsUnlocked)
        {
            return;
        }

        SetLights(success: false, error: false);
        Reading.Turn(index, steps);
        wheel.Show(Reading.Digit(index));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        for (var i = 0; i < wheels.Count; i++)
        {
            wheels[i].owner = this;
            wheels[i].Show(Reading.Digit(i));
        }

        if (confirmButton is not null)
        {
            Subscriptions.Add(new LockButtonDownSubscription(confirmButton, _ => OnConfirm()));
        }
    }

    private void OnConfirm()
    {
        SetLights(success: false, error: false);
        if (Reading.Matches(code))
        {
            Unlock();
            ActivateCode();
        }
        else
        {
            ShowError();
        }
    }
}

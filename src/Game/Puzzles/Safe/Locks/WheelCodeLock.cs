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

    private readonly List<Action<string>> onReadingChanged = [];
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

    /// <summary>Told what the wheels read after every turn (a display beside them listens).</summary>
    public void AddReadingListener(Action<string> listener) => onReadingChanged.Add(listener);

    public void RemoveReadingListener(Action<string> listener) => onReadingChanged.Remove(listener);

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
        var text = Reading.Text;
        foreach (var listener in onReadingChanged.ToArray())
        {
            listener(text);
        }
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

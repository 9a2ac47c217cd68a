using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// The interactable of a switch, through which location scripts steer it: open and close, lock,
/// make it unreachable, listen to it. Its changes are told again with itself as the sender.
/// </summary>
public sealed class SwitchInteractable : Interactable
{
    private readonly List<Action<SwitchInteractable, SwitchState>> onStateChange = [];
    private Switch? target;
    private Collider? interactCollider;

    public Switch Switch => target ??= SceneObject.GetComponent<Switch>()
        ?? throw new InvalidOperationException("SwitchInteractable: no Switch on " + Name);

    private Collider? InteractCollider => interactCollider ??= SceneObject.GetComponent<Collider>();

    /// <summary>True while the switch is anything but closed: opening, open or closing.</summary>
    public bool Opened
    {
        get => Switch.state != SwitchState.CLOSED;
        set
        {
            if (value)
            {
                Switch.Open();
            }
            else
            {
                Switch.Close();
            }
        }
    }

    public bool Locked
    {
        get => Switch.isLocked;
        set => Switch.isLocked = value;
    }

    /// <summary>
    /// Whether the player can reach it at all; independent of <see cref="Locked"/>. An unreachable switch
    /// still stands where it is (a door leaf keeps blocking the way and the view), it just cannot be used.
    /// </summary>
    public new bool Enabled
    {
        get => base.Enabled && (InteractCollider?.Enabled ?? true);
        set
        {
            base.Enabled = value;
            if (InteractCollider is { } collider)
            {
                collider.Enabled = value;
            }
        }
    }

    public void Lock() => Enabled = false;

    public void Unlock() => Enabled = true;

    public void Open() => Switch.Open();

    public void Close() => Switch.Close();

    public void OpenQuietly() => Switch.OpenQuietly();

    public void CloseQuietly() => Switch.CloseQuietly();

    public void AddStateChangeListener(Action<SwitchInteractable, SwitchState> listener) => onStateChange.Add(listener);

    public void RemoveStateChangeListener(Action<SwitchInteractable, SwitchState> listener) => onStateChange.Remove(listener);

    public SwitchStateChangeSubscription StateChangeSubscription(Action<SwitchState> listener) => new(Switch, listener);

    public SwitchInteractSubscription SwitchInteractSubscription(Action listener) => new(Switch, listener);

    protected override void Start()
    {
        Switch.AddStateChangeListener(Forward);
        SetTarget(Switch);
    }

    private void Forward(SwitchState state)
    {
        foreach (var listener in onStateChange.ToArray())
        {
            listener(this, state);
        }
    }
}

using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

/// <summary>
/// A key of a code lock. Its switch moves it in and out; when the key is fully in it tells its value
/// down, a springing key then comes back out, and when it is fully out it tells its value up.
/// </summary>
public sealed class LockButton : Component, IPointerClickHandler, IInteractableTarget
{
    public ButtonType type = ButtonType.Clicked;
    public string value = "";
    public Collider? buttonCollider;
    public Switch? buttonSwitch;

    private readonly List<Action<string>> onButtonDown = [];
    private readonly List<Action<string>> onButtonUp = [];
    private Switch? listened;

    public Switch ButtonSwitch => buttonSwitch ??= SceneObject.GetComponent<Switch>()
        ?? throw new InvalidOperationException("LockButton: no Switch on " + Name);

    /// <summary>Fully in (a latched key that is down).</summary>
    public bool IsDown => ButtonSwitch.state == SwitchState.OPENED;

    public bool IsInteractable => Collider?.Enabled ?? true;

    private Collider? Collider => buttonCollider ??= SceneObject.GetComponent<Collider>();

    public void AddDownListener(Action<string> listener) => onButtonDown.Add(listener);

    public void RemoveDownListener(Action<string> listener) => onButtonDown.Remove(listener);

    public void AddUpListener(Action<string> listener) => onButtonUp.Add(listener);

    public void RemoveUpListener(Action<string> listener) => onButtonUp.Remove(listener);

    /// <summary>What a tap does: presses the key, or lets a latched key up.</summary>
    public void Press()
    {
        if (!IsInteractable)
        {
            return;
        }

        if (ButtonSwitch.state == SwitchState.CLOSED)
        {
            Down();
        }
        else if (type == ButtonType.Pressed && ButtonSwitch.state == SwitchState.OPENED)
        {
            Up();
        }
    }

    public void Down() => ButtonSwitch.Open();

    public void Up() => ButtonSwitch.Close();

    public void SetActiveInteract(bool active)
    {
        if (Collider is { } collider)
        {
            collider.Enabled = active;
        }
    }

    public void OnPointerClick(PointerEventData eventData) => Press();

    bool IInteractableTarget.CanInteract(SceneObject interactor) => IsInteractable;

    void IInteractableTarget.Interact(SceneObject interactor) => Press();

    protected override void OnEnable()
    {
        listened = ButtonSwitch;
        listened.AddStateChangeListener(OnSwitchChanged);
    }

    protected override void OnDisable() => listened?.RemoveStateChangeListener(OnSwitchChanged);

    private void OnSwitchChanged(SwitchState state)
    {
        if (state == SwitchState.OPENED)
        {
            Tell(onButtonDown);
            if (type == ButtonType.Clicked)
            {
                ButtonSwitch.Close();
            }
        }
        else if (state == SwitchState.CLOSED)
        {
            Tell(onButtonUp);
        }
    }

    private void Tell(List<Action<string>> listeners)
    {
        foreach (var listener in listeners.ToArray())
        {
            listener(value);
        }
    }
}

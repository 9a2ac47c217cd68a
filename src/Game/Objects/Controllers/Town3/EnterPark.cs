using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>The amusement park's gate: locked until its key is turned in the lock, then the way into the park.</summary>
public sealed class EnterPark : InteractableController<EnterParkState>
{
    public ChangeLevel? changeLevel;
    public SceneObject? keyInLock;

    public override void SetState(EnterParkState value)
    {
        var opened = value == EnterParkState.Opened;
        SetItemInteract(!opened);
        changeLevel?.SetInteract(opened);
        keyInLock?.SetActive(opened);
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == EnterParkState.Locked)
        {
            StepTo(EnterParkState.Opened);
        }
    }
}

using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// Hides the on-screen interact button while there is nothing to use: the rig's "Interact"
/// switch follows whether the player's interact ability could start now.
/// </summary>
public sealed class VisibilityControl : Component
{
    public const string InteractSwitch = "Interact";
    public const string AttackSwitch = "Attack";

    public InputRig? rig;
    public InteractAbility? interact;

    protected override void Update()
    {
        if (rig is null)
        {
            return;
        }

        rig.SetSwitch(InteractSwitch, interact is not null && interact.IsActiveAndEnabled && interact.CanStart());
    }
}

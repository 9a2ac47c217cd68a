using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// A kind whose attack animations name the moment each jaw or claw strikes: its hit-boxes stay off
/// until their strike comes and all go off when the attack animation ends. Its footsteps sound at the
/// foot (or hand) that lands.
/// </summary>
public abstract class StrikeEventEnemy : Enemy
{
    public SceneObject? leftFoot;
    public SceneObject? rightFoot;

    public override void UpdateAttackTriggers(bool isActive)
    {
        if (!isActive)
        {
            base.UpdateAttackTriggers(false);
        }
    }

    /// <summary>Switches on the hit-box at <paramref name="index"/> of the attack triggers, if there is one.</summary>
    protected void StrikeWith(int index)
    {
        if (index >= 0 && index < attackTriggers.Length)
        {
            attackTriggers[index].SetActiveTrigger(true);
        }
    }
}

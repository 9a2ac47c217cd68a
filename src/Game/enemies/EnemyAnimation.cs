using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// What an enemy asks of the animation of its body: parameters to set, triggers to fire and a reset to
/// the defaults. The body answers through the enemy: attack states entered and left
/// (<see cref="Enemy.OnAttackAnimation"/>), footfalls (<see cref="Enemy.OnStep"/>) and the moments an
/// attack's jaw or claw strikes (<see cref="Enemy.OnAttack"/>).
/// </summary>
public abstract class EnemyAnimation : Component
{
    public abstract void SetFloat(string name, float value);

    public abstract void SetBool(string name, bool value);

    public abstract void SetTrigger(string name);

    public abstract void ResetToDefaults();
}

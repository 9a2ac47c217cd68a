/*
 * Picks the limb object for each step sound and the strike index for each attack name, leaving the
 * rest to StrikeEventEnemy. Having no bite, it gives its arms indices 0 and 1.
 */
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Enemies.Perderos;

/// <summary>The perderos: it claws with one arm or the other, or with both at once.</summary>
public sealed class PerderosEnemy : StrikeEventEnemy
{
    public SceneObject? leftHand;
    public SceneObject? rightHand;

    public override EnemyType Type => EnemyType.Perderos;

    public override void OnStep(string name) => PlayWalkSound(name switch
    {
        "RightFoot" => rightFoot,
        "LeftHand" => leftHand,
        "RightHand" => rightHand,
        _ => leftFoot,
    });

    public override void OnAttack(string name)
    {
        switch (name)
        {
            case "Left":
                StrikeWith(0);
                break;
            case "Right":
                StrikeWith(1);
                break;
            // Both arms land within the one call, index 0 first, as two separate strikes.
            case "Full":
                StrikeWith(0);
                StrikeWith(1);
                break;
        }
    }
}

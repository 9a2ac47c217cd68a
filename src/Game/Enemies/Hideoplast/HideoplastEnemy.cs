/*
 * Turns the names passed to OnStep and OnAttack into a limb object for PlayWalkSound and a strike
 * index for StrikeWith, both inherited from StrikeEventEnemy.
 */
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Enemies.Hideoplast;

/// <summary>The crawling hideoplast: it walks on feet and hands, and bites or swipes left and right.</summary>
public sealed class HideoplastEnemy : StrikeEventEnemy
{
    public SceneObject? leftHand;
    public SceneObject? rightHand;

    public override EnemyType Type => EnemyType.Hideoplast;

    /// <summary>
    /// A name that matches none of the three, not only the left foot's, falls to leftFoot.
    /// </summary>
    public override void OnStep(string name) => PlayWalkSound(name switch
    {
        "RightFoot" => rightFoot,
        "LeftHand" => leftHand,
        "RightHand" => rightHand,
        _ => leftFoot,
    });

    public override void OnAttack(string name)
    {
        // An unmatched name strikes nothing.
        switch (name)
        {
            case "Bite":
                StrikeWith(0);
                break;
            case "Left":
                StrikeWith(1);
                break;
            case "Right":
                StrikeWith(2);
                break;
        }
    }
}

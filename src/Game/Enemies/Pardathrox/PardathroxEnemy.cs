namespace Vennarok.Skelvane.Enemies.Pardathrox;

/// <summary>The heavy pardathrox on two feet: a bite and a blow of either arm.</summary>
public sealed class PardathroxEnemy : StrikeEventEnemy
{
    public override EnemyType Type => EnemyType.Pardathrox;

    public override void OnStep(string name) => PlayWalkSound(name == "Right" ? rightFoot : leftFoot);

    public override void OnAttack(string name)
    {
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

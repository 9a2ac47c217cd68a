namespace Vennarok.Skelvane.Enemies.Gastarid;

/// <summary>The quick gastarid: it bites, or lashes out with its tail.</summary>
public sealed class GastaridEnemy : StrikeEventEnemy
{
    public override EnemyType Type => EnemyType.Gastarid;

    public override void OnStep(string name) => PlayWalkSound(name == "Right" ? rightFoot : leftFoot);

    public override void OnAttack(string name)
    {
        switch (name)
        {
            case "Bite":
                StrikeWith(0);
                break;
            case "Tail":
                StrikeWith(1);
                break;
        }
    }
}

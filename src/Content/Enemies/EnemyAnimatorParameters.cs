namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>The animator parameters every monster body has, and the tag of its attack states.</summary>
public static class EnemyAnimatorParameters
{
    public const string Speed = "Speed";
    public const string Run = "Run";
    public const string IsAttack = "IsAttack";
    public const string IsDeath = "IsDeath";
    public const string GetHit = "GetHit";
    public const string LookAround = "LookAround";
    public const string Scream = "Scream";

    /// <summary>The tag of the states that play an attack.</summary>
    public const string AttackTag = "Attack";

    /// <summary>Above this speed (metres a second) a body walks rather than stands.</summary>
    public const float MovingSpeed = 0.1f;

    /// <summary>The step events' function and the attack events' function.</summary>
    public const string StepEvent = "OnStep";
    public const string AttackEvent = "OnAttack";
}

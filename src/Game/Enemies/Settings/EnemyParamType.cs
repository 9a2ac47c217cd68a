namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>The numbers that make one monster kind stronger or weaker than another.</summary>
public enum EnemyParamType
{
    AttackPower = 0,
    Health = 1,
    SpeedWalk = 2,
    SpeedRun = 3,
    LookingDistance = 4,
    HearingDistance = 5,
}

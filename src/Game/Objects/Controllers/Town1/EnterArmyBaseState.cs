namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>The town-side entrance of the army base: shut from the inside, or open once the brother has come out through it.</summary>
public enum EnterArmyBaseState
{
    Locked = 0,
    Opened = 1,
}

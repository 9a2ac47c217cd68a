namespace Vennarok.Skelvane.Objects.Controllers.Hospital0;

/// <summary>The steps of the cold store and its fire alarm; saved by name.</summary>
public enum ColdstoreState
{
    FireAlarmBroken = 0,
    FireAlarmFixed = 1,
    FireAlarmStarted = 2,
}

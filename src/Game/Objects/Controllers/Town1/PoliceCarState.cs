namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>The police car in the street: the bat and the town map still to take, or both taken.</summary>
public enum PoliceCarState
{
    NeedBaseballBat = 0,
    Completed = 1,
}

namespace Vennarok.Skelvane.Objects.Controllers.Hospital2;

/// <summary>The steps of the way into the head doctor's office; saved by name.</summary>
public enum EnterDoctorOfficeState
{
    BeforeInteract = 0,
    Balloon = 1,
    Completed = 2,
}

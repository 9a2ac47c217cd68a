namespace Vennarok.Skelvane.Objects.Controllers.Hospital2;

/// <summary>The steps of the doctor's letter; saved by name.</summary>
public enum DoctorLetterState
{
    Unread = 0,
    Read = 1,
}

namespace Vennarok.Skelvane.Objects.Controllers.Hospital2;

/// <summary>The steps of the head doctor's office; saved by name.</summary>
public enum DoctorOfficeState
{
    FirstTime = 0,
    BalloonBurst = 1,
    PictureFell = 2,
    Completed = 3,
}

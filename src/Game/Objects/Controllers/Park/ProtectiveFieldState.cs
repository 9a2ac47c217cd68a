/*
 * ProtectiveField passes through these in order, StartField lasting while its cutscene plays.
 */
namespace Vennarok.Skelvane.Objects.Controllers.Park;

public enum ProtectiveFieldState
{
    NoField = 0,
    StartField = 1,
    Completed = 2,
}

/*
 * Numbers a grave's steps in order, from finding to dug.
 */
namespace Vennarok.Skelvane.Objects.Controllers.Cemetery;

public enum HeadDoctorGraveState
{
    NeedFindGrave = 0,
    NeedShovel = 1,
    NeedDug = 2,
    Dug = 3,
}

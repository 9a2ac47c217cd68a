namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>The steps of the way into the basement; saved by name.</summary>
public enum EnterBasementState
{
    NeedFlashlight = 0,
    HasFlashlight = 1,
}

namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>The steps of the first balloon of the prologue; saved by name.</summary>
public enum FirstBalloonState
{
    NeedRevolver = 0,
    ShowBalloon = 1,
}

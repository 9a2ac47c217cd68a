namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>The line the lever panel was last completed on; its door is the open one. Saved by name.</summary>
public enum HanoiState
{
    Bottom = 0,
    Center = 1,
    Top = 2,
}

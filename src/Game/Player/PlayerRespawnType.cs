namespace Vennarok.Skelvane.Player;

/// <summary>Kind of respawn point the player can be created at.</summary>
public enum PlayerRespawnType
{
    Test = 0,
    StartGame = 1,
    ChangeLevel = 2,
    Terminal = 3,
}

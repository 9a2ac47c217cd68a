namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>What a balloon does when used: carries the player to the other world, or bursts as a decoy.</summary>
public enum BalloonType
{
    ChangeWorld = 0,
    Fake = 1,
}

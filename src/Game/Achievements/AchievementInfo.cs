using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Achievements;

/// <summary>One entry of the achievement catalogue. Its name is the identifier the game logic unlocks and the profile keeps.</summary>
public sealed class AchievementInfo
{
    public AchievementInfo(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        serviceId = name;
    }

    public readonly string name;

    /// <summary>The term of the title, read in the current language wherever it is shown.</summary>
    public string title = "";

    public Texture? image;

    /// <summary>The achievement's identifier at the platform's achievements service.</summary>
    public string serviceId;

    public string Name => name;

    public override string ToString() => name;
}

namespace Vennarok.Skelvane.Settings.Difficulty;

/// <summary>The budget of one scene at the current difficulty.</summary>
public sealed class AmmoSettings
{
    public AmmoSettings(int countAidKit, IReadOnlyList<BulletCount> bullets)
    {
        CountAidKit = countAidKit;
        Bullets = bullets;
    }

    public int CountAidKit { get; }

    public IReadOnlyList<BulletCount> Bullets { get; }
}

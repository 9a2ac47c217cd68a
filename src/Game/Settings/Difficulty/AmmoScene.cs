using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Settings.Difficulty;

/// <summary>The ammunition and aid-kit budget authored for one scene, before the difficulty's coefficients.</summary>
public sealed class AmmoScene
{
    public SceneType scene;
    public int countAidKit;
    public BulletCount[] bulletsCount = [];

    public AmmoScene()
    {
    }

    public AmmoScene(SceneType scene, int countAidKit, params BulletCount[] bulletsCount)
    {
        this.scene = scene;
        this.countAidKit = countAidKit;
        this.bulletsCount = bulletsCount;
    }
}

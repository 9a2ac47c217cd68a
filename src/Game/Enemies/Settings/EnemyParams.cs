namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>
/// One kind's table: its base numbers, the levels that replace them, and multipliers of its own that
/// take the place of the shared ones for this kind only.
/// </summary>
public sealed class EnemyParams
{
    public string name = "";
    public EnemyType type;
    public List<EnemyParam> parameters = [];
    public SceneSettings[] sceneSettings = [];
    public DifficultyСoefficients[] difficultyCoefficients = [];
}

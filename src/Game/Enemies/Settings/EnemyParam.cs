namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>One number of a kind's table: a base value, or a multiplier in a difficulty's set.</summary>
public sealed class EnemyParam
{
    public string name = "";
    public EnemyParamType type;
    public float value;

    public EnemyParam()
    {
    }

    public EnemyParam(EnemyParamType type, float value)
    {
        name = type.ToString();
        this.type = type;
        this.value = value;
    }
}

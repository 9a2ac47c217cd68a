namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>What an enemy takes when it wakes: exactly one value for each kind of number.</summary>
public sealed class EnemySettings
{
    public EnemySettings(List<EnemyParam> parameters)
    {
        this.parameters = parameters;
    }

    public readonly List<EnemyParam> parameters;

    public float GetParamValue(EnemyParamType type)
    {
        foreach (var parameter in parameters)
        {
            if (parameter.type == type)
            {
                return parameter.value;
            }
        }

        throw new InvalidOperationException("EnemySettings: no " + type);
    }
}

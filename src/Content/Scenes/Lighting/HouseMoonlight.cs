namespace Vennarok.Skelvane.Content.Scenes.Lighting;

/// <summary>The light the family house's lighting scenes share.</summary>
public static class HouseMoonlight
{
    /// <summary>Indoors at night the lamps do the lighting; the moon only keeps the far walls from going black.</summary>
    public const float ThroughWindows = 0.12f;
}

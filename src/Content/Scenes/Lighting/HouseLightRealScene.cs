/*
 * Lights the house with a blue-grey sun at 0.12, as the name lacks the "Red" ending.
 */
namespace Vennarok.Skelvane.Content.Scenes.Lighting;

public sealed class HouseLightRealScene : LightingScene
{
    public override string Name => "HouseLightReal";

    protected override float SunIntensity => HouseMoonlight.ThroughWindows;
}

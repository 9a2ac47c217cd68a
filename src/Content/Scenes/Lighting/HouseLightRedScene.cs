/*
 * Lights the house with a red sun at 0.12; LightingScene takes the colour from the name's "Red"
 * ending.
 */
namespace Vennarok.Skelvane.Content.Scenes.Lighting;

public sealed class HouseLightRedScene : LightingScene
{
    public override string Name => "HouseLightRed";

    protected override float SunIntensity => HouseMoonlight.ThroughWindows;
}

/*
 * Lights the prologue with a red sun, chosen by the name's ending, at the house's 0.12.
 */
namespace Vennarok.Skelvane.Content.Scenes.Lighting;

public sealed class PrologueLightRedScene : LightingScene
{
    public override string Name => "PrologueLightRed";

    protected override float SunIntensity => HouseMoonlight.ThroughWindows;
}

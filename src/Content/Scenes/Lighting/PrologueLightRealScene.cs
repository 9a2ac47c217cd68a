/*
 * Lights the prologue with a blue-grey sun at the house's 0.12, not the default 0.35.
 */
namespace Vennarok.Skelvane.Content.Scenes.Lighting;

public sealed class PrologueLightRealScene : LightingScene
{
    public override string Name => "PrologueLightReal";

    protected override float SunIntensity => HouseMoonlight.ThroughWindows;
}

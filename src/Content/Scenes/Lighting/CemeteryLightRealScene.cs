/*
 * Lights the real cemetery: the pale sun at the inherited 0.35.
 */
namespace Vennarok.Skelvane.Content.Scenes.Lighting;

public sealed class CemeteryLightRealScene : LightingScene
{
    public override string Name => "CemeteryLightReal";
}

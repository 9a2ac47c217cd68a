/*
 * Lights the Dream cemetery: the name's "Red" ending picks the red sun.
 */
namespace Vennarok.Skelvane.Content.Scenes.Lighting;

public sealed class CemeteryLightRedScene : LightingScene
{
    public override string Name => "CemeteryLightRed";
}

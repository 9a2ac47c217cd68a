/*
 * Builds the arena's floor, canvas walls, benches, stage, poles, lamps and two props around a
 * given centre, in a single call. Most pieces hang under one ring object and use offsets from it,
 * while lamps and props take world positions, so the centre has to be added to those by hand. The
 * size constants are shared with the scene, which draws its map bounds from Half and stands the
 * clown at StageHeight.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Props;

namespace Vennarok.Skelvane.Content.Scenes.Locations.FinalBattle;

/// <summary>
/// The ring of the clown's own circus in the red world: a sawdust floor fenced by tiers of empty benches,
/// the tent's poles and striped canvas walls, the round stage in the middle where he stands, and red
/// lamps on the poles.
/// </summary>
internal static class FinalBattleArena
{
    public const float Half = 24f;
    public const float StageHeight = 0.5f;
    public const float StageHalf = 3f;

    public static void Build(KitSite site, Vector3 centre)
    {
        var ring = site.Place("FinalBattle ring", centre);
        // The slab is 0.2 thick and centred at -0.1, so its top lies at y 0. It reaches 28 from
        // the middle, past the canvas at 26, so no gap shows beneath the walls.
        KitLook.Slab(ring, "FinalBattle ring floor", new Vector3(0, -0.1f, 0), new Vector3(Half * 2 + 8, 0.2f, Half * 2 + 8), Surface.Earth);
        var canvasRed = KitLook.Paint("FinalBattle canvas red", new Color(0.45f, 0.04f, 0.05f));
        var canvasPale = KitLook.Paint("FinalBattle canvas pale", new Color(0.55f, 0.5f, 0.45f));
        for (var side = 0; side < 4; side++)
        {
            // Twelve panels, each 4 wide, cover a side: i from -6 to 5 gives middles from -22 to
            // 22, so the canvas runs from -24 to 24.
            for (var i = -6; i < 6; i++)
            {
                var along = (i + 0.5f) * 4f;
                var (x, z, turn) = side switch
                {
                    0 => (along, -Half - 2, 0f),
                    1 => (along, Half + 2, 0f),
                    2 => (-Half - 2, along, 90f),
                    _ => (Half + 2, along, 90f),
                };
                // The stripes keep alternating through the negative numbers, because -5 % 2 is -1
                // and so not 0.
                KitLook.Block(ring, "FinalBattle canvas", new Vector3(x, 4f, z), new Vector3(4f, 8f, 0.1f), i % 2 == 0 ? canvasRed : canvasPale, solid: true, turnDegrees: turn);
            }

            // Three tiers of benches along each side, empty.
            for (var tier = 0; tier < 3; tier++)
            {
                var inset = Half - tier * 0.9f;
                var size = side < 2 ? new Vector3(Half * 2, 0.45f, 0.8f) : new Vector3(0.8f, 0.45f, Half * 2);
                var at = side switch
                {
                    0 => new Vector3(0, 0.25f + tier * 0.45f, -inset - 0.4f),
                    1 => new Vector3(0, 0.25f + tier * 0.45f, inset + 0.4f),
                    2 => new Vector3(-inset - 0.4f, 0.25f + tier * 0.45f, 0),
                    _ => new Vector3(inset + 0.4f, 0.25f + tier * 0.45f, 0),
                };
                KitLook.Slab(ring, "FinalBattle benches", at, size, Surface.Planks);
            }
        }

        // Centred at half its height, the stage has its top exactly at StageHeight.
        KitLook.Slab(ring, "FinalBattle stage", new Vector3(0, StageHeight / 2, 0), new Vector3(StageHalf * 2, StageHeight, StageHalf * 2), Surface.Planks);
        var pole = KitLook.Paint("FinalBattle pole", new Color(0.5f, 0.42f, 0.2f));
        foreach (var (x, z) in new[] { (-12f, -12f), (12f, -12f), (-12f, 12f), (12f, 12f) })
        {
            KitLook.Post(ring, "FinalBattle tent pole", new Vector3(x, 0, z), 0.25f, 12f, pole);
            KitLights.Point(site.DreamProps, "FinalBattle pole lamp", centre + new Vector3(x, 5f, z), KitLights.DreamRed, 1.3f, 16f, essential: true);
        }

        KitLights.Point(site.DreamProps, "FinalBattle stage light", centre + new Vector3(0, 7f, 0), new Color(1f, 0.75f, 0.6f), 1.6f, 14f, essential: true);
        // The height is a literal 0, so the centre is expected to lie at y 0.
        StreetProps.Crate(site, "FinalBattle prop crate", new Vector3(centre.X - 8, 0, centre.Z + 15));
        StreetProps.Barrel(site, "FinalBattle prop barrel", new Vector3(centre.X + 9, 0, centre.Z + 14));
    }
}

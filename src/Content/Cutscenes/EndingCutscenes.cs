/*
 * Assembles one ending as a finished EndingStage. Build picks a private builder by EndingType;
 * that builder creates the stage with a lighting set, fills stage.Site from the kits and
 * EndingFigures, sets the camera move and hands the stage back for Build to add the spoken lines.
 * Movement is written as keys on the stage's timeline, timed against EndingStage.TitleFrom and
 * EndingStage.Length. Kit pieces and figures are given plain set positions, while world-space
 * keys, point lights and balloons take theirs through stage.At, so a position copied from one to
 * the other must gain or lose that call.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Goals;
using static Vennarok.Skelvane.Content.Kit.Places.CemeteryKit;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The eight endings as scenes of their own: where the brother, the sister and the clown are left by the
/// towers, the rails and the last fight. Each is a set with a slow camera move, a few spoken lines and the
/// ending's title; the endings scene plays the one the story reached.
/// </summary>
public static class EndingCutscenes
{
    /// <summary>The lines each ending speaks (their terms are "Ending/NAME/1" onwards).</summary>
    public const int Lines = 3;

    /// <summary>
    /// Used by LightReturns alone. The night endings have no set here and borrow NightReal or
    /// NightRed from KitLighting.
    /// </summary>
    private static readonly LightingSet dawn = new(
        "Ending Dawn", new Color(0.42f, 0.4f, 0.45f), new Color(0.55f, 0.5f, 0.52f), 20f, 140f,
        SkyMode.Gradient, new Color(0.3f, 0.36f, 0.55f), new Color(0.95f, 0.62f, 0.45f), Color.White);

    private static readonly LightingSet greyMorning = new(
        "Ending Grey Morning", new Color(0.3f, 0.31f, 0.33f), new Color(0.38f, 0.38f, 0.4f), 10f, 90f,
        SkyMode.Gradient, new Color(0.32f, 0.34f, 0.38f), new Color(0.5f, 0.48f, 0.46f), Color.White);

    /// <summary>
    /// The only one of the four with a solid sky instead of a gradient: EmptyHouse is a closed room
    /// with a ceiling, and its window is a painted block rather than an opening.
    /// </summary>
    private static readonly LightingSet moonlit = new(
        "Ending Moonlit Room", new Color(0.08f, 0.09f, 0.13f), new Color(0.02f, 0.02f, 0.04f), 4f, 30f,
        SkyMode.SolidColor, new Color(0, 0, 0), new Color(0.01f, 0.01f, 0.02f), Color.White);

    private static readonly LightingSet blood = new(
        "Ending Red World", new Color(0.2f, 0.04f, 0.04f), new Color(0.16f, 0.01f, 0.01f), 6f, 60f,
        SkyMode.Gradient, new Color(0.06f, 0f, 0f), new Color(0.3f, 0.03f, 0.02f), new Color(1f, 0.5f, 0.45f));

    public static EndingStage Build(SceneBuilder builder, EndingType ending)
    {
        // The last arm serves Bad4 and also catches a value that has no arm, so a new ending must
        // get its own arm here or it plays on the Bad4 set.
        var stage = ending switch
        {
            EndingType.Good => LightReturns(builder),
            EndingType.Medium1 => QuietMorning(builder),
            EndingType.Medium2 => EmptyHouse(builder),
            EndingType.Medium3 => LastBalloon(builder),
            EndingType.Bad1 => RedWorld(builder),
            EndingType.Bad2 => LaughingDark(builder),
            EndingType.Bad3 => Alone(builder),
            _ => ShowGoesOn(builder),
        };
        // Spoken lines are added in this one place, so the builders deal only with the picture,
        // and a change to Lines reaches all the endings together.
        stage.Say(ending, Lines);
        return stage;
    }

    // Towers on, sister saved, clown dead: the two of them walk out along the rails into the sunrise,
    // the towers' field still shimmering over the town.
    private static EndingStage LightReturns(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Good, dawn);
        var site = stage.Site;
        // Centred at -0.05 and 0.1 thick, the slab has its top at y = 0, the height of the
        // walkers' foot points. It need not be solid, because keys move the figures and not
        // physics.
        KitLook.Slab(site.Root, "Ending Good ground", new Vector3(0, -0.05f, -20), new Vector3(60, 0.1f, 80), Surface.Grass, solid: false);
        ParkKit.Rails(site, "Ending Good rails", new Vector3(0, 0, 10), new Vector3(0, 0, -50));
        // One number places a tower, since its depth follows from x: -14, 12 and -6 give z = -44,
        // -18 and -36, which puts the three at different distances instead of in a row.
        foreach (var x in new[] { -14f, 12f, -6f })
        {
            ParkKit.Tower(site, "Ending Good tower", new Vector3(x, 0, -30 + x));
        }

        KitLights.Directional(site.Root, "Ending Good sun", new Color(1f, 0.78f, 0.6f), 0.9f);
        var brother = EndingFigures.Brother(site.Root, "Ending Good brother", new Vector3(-0.4f, 0, 0), 180f);
        var sister = EndingFigures.Sister(site.Root, "Ending Good sister", new Vector3(0.4f, 0, 0), 180f);
        // Both walks cover the same stretch of z between the same key times, which keeps the pair
        // 0.8 apart and level. Each starts at the foot point given above; a different start would
        // make the figure jump.
        Walk(stage, brother, new Vector3(-0.4f, 0, 0), new Vector3(-0.4f, 0, -14));
        Walk(stage, sister, new Vector3(0.4f, 0, 0), new Vector3(0.4f, 0, -14));
        // Two pairs of position and point looked at, first for the start and then for the end: the
        // camera rises from 1.5 to 6 and its aim leaves the walkers for the distance.
        stage.CameraMove(new Vector3(2.5f, 1.5f, 5), new Vector3(0, 1.2f, -2), new Vector3(1.5f, 6f, 8), new Vector3(0, 2f, -20));
        return stage;
    }

    // No towers, sister saved, clown dead: a grey morning on the street before the house, the two of
    // them on the kerb, smoke still rising over the roofs where nothing held the fire back.
    private static EndingStage QuietMorning(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Medium1, greyMorning);
        var site = stage.Site;
        TownKit.Street(site, "Ending Medium1 street", new Vector3(-30, 0, 0), 60f);
        // Five fronts, at -20, -10, 0, 10 and 20. Whole numbers this small are exact in a float,
        // so the last one at 20 is not lost to rounding.
        for (var x = -20f; x <= 20f; x += 10f)
        {
            TownKit.HouseFront(site, "Ending Medium1 house", new Vector3(x, 0.12f, -7.5f), 180f, 8f, 2);
        }

        // The fronts, the lamp and the two figures stand at y = 0.12, while the car stands on the
        // road at 0.
        StreetProps.LampPost(site, "Ending Medium1 lamp", new Vector3(4, 0.12f, -5.2f), lit: false);
        StreetProps.Car(site, "Ending Medium1 car", new Vector3(-8, 0, 1.5f), 90f);
        var smoke = KitLook.Paint("Ending Smoke", new Color(0.22f, 0.22f, 0.24f));
        // The column does not move; its shape suggests the rise. Blocks go from (-6, 12, -30), 3
        // wide, to (0.5, 23, -35), 8 wide. The step of 2.2 is less than the block height of 2.5,
        // so each overlaps the next by 0.3 and no gaps show.
        for (var i = 0; i < 6; i++)
        {
            KitLook.Block(site.Root, "Ending Medium1 smoke", new Vector3(-6 + i * 1.3f, 12 + i * 2.2f, -30 - i), new Vector3(3 + i, 2.5f, 3 + i), smoke);
        }

        KitLights.Directional(site.Root, "Ending Medium1 daylight", new Color(0.8f, 0.8f, 0.85f), 0.6f);
        EndingFigures.Brother(site.Root, "Ending Medium1 brother", new Vector3(-0.5f, 0.12f, -4.6f), 200f);
        EndingFigures.Sister(site.Root, "Ending Medium1 sister", new Vector3(0.3f, 0.12f, -4.5f), 160f);
        stage.CameraMove(new Vector3(0, 1.4f, 6), new Vector3(0, 1f, -4.5f), new Vector3(-3, 3f, 9), new Vector3(0, 6f, -20));
        return stage;
    }

    // Towers on, sister lost, clown dead: the sister's room in the moonlight, her bed made and empty,
    // one balloon's string still tied to its foot.
    private static EndingStage EmptyHouse(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Medium2, moonlit);
        var site = stage.Site;
        KitWalls.Box(site.Root, "Ending Medium2 room", new Vector2(-3, -6), new Vector2(3, 0), 2.8f, Surface.Wallpaper);
        // Corners and height repeat those of the walls above; change them together, or the ceiling
        // no longer meets the walls.
        KitWalls.Floor(site.Root, "Ending Medium2 floor", new Vector2(-3, -6), new Vector2(3, 0), Surface.Planks, ceiling: Surface.Plaster, height: 2.8f);
        KitLook.Block(site.Root, "Ending Medium2 bed", new Vector3(1.6f, 0.3f, -4.6f), new Vector3(1.2f, 0.6f, 2.2f), KitLook.Paint("Ending Bed", new Color(0.42f, 0.36f, 0.4f)));
        // The bed's top is at 0.3 + 0.3 = 0.6 and the pillow's underside at 0.66 - 0.075 = 0.585,
        // so it sinks in slightly and leaves no gap.
        KitLook.Block(site.Root, "Ending Medium2 pillow", new Vector3(1.6f, 0.66f, -5.4f), new Vector3(0.7f, 0.15f, 0.4f), KitLook.Paint("Ending Pillow", new Color(0.8f, 0.8f, 0.78f)));
        KitLook.Block(site.Root, "Ending Medium2 window", new Vector3(-2.95f, 1.6f, -3), new Vector3(0.05f, 1.2f, 1f), KitLook.Paint("Ending Moon Window", new Color(0.5f, 0.6f, 0.85f), new Color(0.3f, 0.35f, 0.5f)));
        // Placed just inside the room from the window block at x = -2.95, so that the light seems
        // to come from it.
        KitLights.Point(site.Root, "Ending Medium2 moonlight", stage.At(new Vector3(-2.2f, 1.8f, -3)), new Color(0.55f, 0.62f, 0.9f), 1.3f, 7f, essential: true);
        // The string ends 1.08 below the balloon's middle, here at 0.52, just under the bed's top
        // of 0.6 and at its foot end (z = -3.5).
        var balloon = CutsceneProps.Balloon(builder, "Ending Medium2 balloon", stage.At(new Vector3(2.1f, 1.6f, -3.5f)), site.Root.Transform);
        // Balloon returns its object switched off and no key here switches it on, so without this
        // it would stay hidden.
        balloon.SetActive(true);
        stage.CameraMove(new Vector3(-1.5f, 1.6f, -0.6f), new Vector3(1.6f, 0.6f, -4.6f), new Vector3(0.2f, 1.4f, -2.6f), new Vector3(1.8f, 0.8f, -5f));
        return stage;
    }

    // Towers on, sister saved, brother fallen: the sister alone on the rails at night, holding the last
    // red balloon, the towers' red lights blinking over her.
    private static EndingStage LastBalloon(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Medium3, KitLighting.NightReal);
        var site = stage.Site;
        KitLook.Slab(site.Root, "Ending Medium3 ground", new Vector3(0, -0.05f, -10), new Vector3(50, 0.1f, 60), Surface.Earth, solid: false);
        ParkKit.Rails(site, "Ending Medium3 rails", new Vector3(-25, 0, -2), new Vector3(25, 0, -2));
        ParkKit.Tower(site, "Ending Medium3 tower", new Vector3(-9, 0, -16));
        ParkKit.Tower(site, "Ending Medium3 far tower", new Vector3(11, 0, -22));
        KitLights.Directional(site.Root, "Ending Medium3 moon", new Color(0.5f, 0.56f, 0.8f), 0.35f);
        EndingFigures.Sister(site.Root, "Ending Medium3 sister", new Vector3(0, 0.12f, -2), 170f);
        // With the middle at 2.1 the string ends at about 1.02, level with the sister's arm.
        var balloon = CutsceneProps.Balloon(builder, "Ending Medium3 balloon", stage.At(new Vector3(0.35f, 2.1f, -2)), site.Root.Transform);
        balloon.SetActive(true);
        // The first key repeats the spot where the balloon was made, so it does not jump. It is
        // let go 3 before the title and is still climbing when the ending closes, slowly at first
        // because of EaseIn.
        stage.Timeline.Animate(balloon.Transform, worldSpace: true)
            .Position(EndingStage.TitleFrom - 3, stage.At(new Vector3(0.35f, 2.1f, -2)))
            .Position(EndingStage.Length, stage.At(new Vector3(1.5f, 14f, -6)), Easing.EaseIn);
        KitLights.Point(site.Root, "Ending Medium3 lamp", stage.At(new Vector3(1, 3, 0)), KitLights.Bulb, 1.1f, 8f, essential: true);
        // The aim rises only from 1 to 6 while the balloon climbs to 14, so the balloon draws away
        // from it.
        stage.CameraMove(new Vector3(3, 1.3f, 4), new Vector3(0, 1f, -2), new Vector3(0, 2f, 7), new Vector3(0, 6f, -4));
        return stage;
    }

    // No towers, sister lost, clown dead: the town gone red, the brother alone in the middle of the road.
    private static EndingStage RedWorld(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Bad1, blood);
        var site = stage.Site;
        TownKit.Street(site, "Ending Bad1 street", new Vector3(-30, 0, 0), 60f, 0f);
        for (var x = -24f; x <= 24f; x += 12f)
        {
            TownKit.HouseFront(site, "Ending Bad1 house", new Vector3(x, 0.12f, -7.5f), 180f, 9f, 2);
            // Shifted by 6, this row stands at -18, -6, 6, 18 and 30. That leaves no front centred
            // on x = 0, where the camera backs through the row from z = 2.5 to 14.
            TownKit.HouseFront(site, "Ending Bad1 house across", new Vector3(x + 6, 0.12f, 7.5f), 0f, 9f, 2);
        }

        KitLights.Directional(site.Root, "Ending Bad1 red sky", new Color(0.8f, 0.12f, 0.08f), 0.5f);
        KitLights.Point(site.Root, "Ending Bad1 glow", stage.At(new Vector3(0, 4, -2)), new Color(0.95f, 0.15f, 0.08f), 1.8f, 14f, essential: true);
        EndingFigures.Brother(site.Root, "Ending Bad1 brother", Vector3.Zero, 90f);
        stage.CameraMove(new Vector3(0, 1.7f, 2.5f), new Vector3(0, 1.5f, 0), new Vector3(0, 9f, 14), new Vector3(0, 0.5f, 0));
        return stage;
    }

    // Sister saved, brother fallen, no towers: the dark park, the clown stepping out behind the sister.
    private static EndingStage LaughingDark(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Bad2, KitLighting.NightRed);
        var site = stage.Site;
        KitLook.Slab(site.Root, "Ending Bad2 ground", new Vector3(0, -0.05f, -10), new Vector3(50, 0.1f, 60), Surface.Earth, solid: false);
        ParkKit.TicketBooth(site, "Ending Bad2 booth", new Vector3(-5, 0, -6), 20f);
        ParkKit.Rails(site, "Ending Bad2 rails", new Vector3(-20, 0, -10), new Vector3(20, 0, -10));
        EndingFigures.Sister(site.Root, "Ending Bad2 sister", new Vector3(0, 0, -2), 180f);
        var clown = EndingFigures.Clown(site.Root, "Ending Bad2 clown", new Vector3(0, 0, -12), 180f);
        // The clown crosses the rails at z = -10 and stops at -3.2, which is 1.2 behind the sister
        // at -2, just as the title begins.
        stage.Timeline.Animate(clown.Transform, worldSpace: true)
            .Position(2, stage.At(new Vector3(0, 0, -12)))
            .Position(EndingStage.TitleFrom, stage.At(new Vector3(0, 0, -3.2f)), Easing.EaseInOut);
        KitLights.Point(site.Root, "Ending Bad2 lamp", stage.At(new Vector3(0, 3, -1)), new Color(0.9f, 0.2f, 0.15f), 1.4f, 9f, essential: true);
        // The camera ends 0.8 to the side and aims near the clown's last position, so the view
        // moves from the sister to what stands behind her.
        stage.CameraMove(new Vector3(0, 1.2f, 3), new Vector3(0, 1f, -2), new Vector3(0.8f, 1.1f, 1.4f), new Vector3(0, 1.6f, -3));
        return stage;
    }

    // Towers on, sister lost, brother fallen: two new graves side by side, the towers' lights far off.
    private static EndingStage Alone(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Bad3, KitLighting.NightReal);
        var site = stage.Site;
        CemeteryKit.Ground(site, "Ending Bad3 ground", new Vector2(-20, -30), new Vector2(20, 10));
        CemeteryKit.Grave(site, "Ending Bad3 brother grave", new Vector3(-0.8f, 0, -4), 0f, StoneShape.Cross);
        CemeteryKit.Grave(site, "Ending Bad3 sister grave", new Vector3(0.8f, 0, -4), 0f, StoneShape.Rounded);
        // Two rows of four: i % 4 gives x = -9, -3.5, 2 and 7.5, and the whole-number division i /
        // 4 gives z = -12 or -17. The lean repeats every three, so the rows differ: 0, 4, 8, 0 and
        // then 4, 8, 0, 4.
        for (var i = 0; i < 8; i++)
        {
            CemeteryKit.Grave(site, "Ending Bad3 old grave", new Vector3(-9 + (i % 4) * 5.5f, 0, -12 - (i / 4) * 5), 0f, StoneShape.Slab, lean: (i % 3) * 4f);
        }

        ParkKit.Tower(site, "Ending Bad3 tower", new Vector3(-16, 0, -28));
        ParkKit.Tower(site, "Ending Bad3 tower", new Vector3(14, 0, -26));
        KitLights.Directional(site.Root, "Ending Bad3 moon", new Color(0.5f, 0.56f, 0.8f), 0.4f);
        stage.CameraMove(new Vector3(0, 1.5f, 3), new Vector3(0, 0.4f, -4), new Vector3(0, 4f, 7), new Vector3(0, 2f, -20));
        return stage;
    }

    // Everything lost: the clown bows on the rails while his balloons rise over the dark town.
    private static EndingStage ShowGoesOn(SceneBuilder builder)
    {
        var stage = EndingStage.Create(builder, EndingType.Bad4, KitLighting.NightRed);
        var site = stage.Site;
        KitLook.Slab(site.Root, "Ending Bad4 ground", new Vector3(0, -0.05f, -10), new Vector3(50, 0.1f, 60), Surface.Earth, solid: false);
        ParkKit.Rails(site, "Ending Bad4 rails", new Vector3(-20, 0, -4), new Vector3(20, 0, -4));
        var clown = EndingFigures.Clown(site.Root, "Ending Bad4 clown", new Vector3(0, 0, -4), 180f);
        var facing = KitLook.Turn(180f);
        // The right-hand factor applies first, so the bow is about the clown's own sideways axis
        // before the turn. It is in radians, unlike the turn: -0.5 tips the whole figure about 29
        // degrees forward from its foot point.
        stage.Timeline.Animate(clown.Transform, worldSpace: true)
            .Rotation(6, facing)
            .Rotation(7.5, facing * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f), Easing.EaseOut)
            .Rotation(9, facing, Easing.EaseIn);
        for (var i = 0; i < 9; i++)
        {
            // Starts spread from x = -4 to 4 over three heights (1.2, 1.5, 1.8) and two depths
            // (-5, -6), so the balloons do not form a straight line.
            var start = stage.At(new Vector3(-4 + i, 1.2f + (i % 3) * 0.3f, -5 - (i % 2)));
            var balloon = CutsceneProps.Balloon(builder, "Ending Bad4 balloon " + (i + 1), start, site.Root.Transform);
            balloon.SetActive(true);
            // Releases are staggered from 1 for the first balloon to 4.2 for the ninth, yet all
            // finish at Length. The sideways drift runs from -6 through 0 to 6 and the climb from
            // 18 to 26, so they fan out as they rise.
            stage.Timeline.Animate(balloon.Transform, worldSpace: true)
                .Position(1 + i * 0.4, start)
                .Position(EndingStage.Length, start + new Vector3((i - 4) * 1.5f, 18 + i, -6), Easing.EaseIn);
        }

        KitLights.Point(site.Root, "Ending Bad4 spotlight", stage.At(new Vector3(0, 4, -1)), new Color(1f, 0.85f, 0.7f), 1.6f, 9f, essential: true);
        stage.CameraMove(new Vector3(0, 1.5f, 4), new Vector3(0, 1.5f, -4), new Vector3(0, 1.2f, 9), new Vector3(0, 7f, -8));
        return stage;
    }

    /// <summary>
    /// Takes set positions and keys only the figure's root, whose parts follow as its children. The
    /// pace is steady and depends on EndingStage.Length: a longer ending makes the same walk
    /// slower.
    /// </summary>
    private static void Walk(EndingStage stage, SceneObject walker, Vector3 from, Vector3 to) =>
        stage.Timeline.Animate(walker.Transform, worldSpace: true)
            .Position(1.5, stage.At(from))
            .Position(EndingStage.Length, stage.At(to), Easing.Linear);
}

/*
 * Builds every weapon's look out of boxes, tubes, posts and balls from WeaponLook, hung directly
 * under the root it is given. Build is the full path: Parts picks the builder for the type, the
 * builder adds its parts and returns the muzzle point in the root's space, and the merge then
 * turns those parts into one draw. The builders are public too, and the thrown grenade calls
 * Grenade directly, so its parts stay separate. No state is kept here. Coordinates are centres, so
 * neighbouring parts must be moved together, and the muzzle point is a literal that does not
 * follow the barrel.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Content.Prefabs.Weapons;

/// <summary>
/// The look of each weapon, the same in the hand and lying in the world: built around its own origin
/// (the grip), the muzzle towards -Z. Each builder returns where the muzzle is.
/// </summary>
public static class WeaponModels
{
    /// <summary>
    /// Builds the weapon's parts under <paramref name="root"/> and draws them as one (a part a draw would be a
    /// dozen draws a frame for the gun in hand); whatever is added to the root afterwards (the muzzle flash)
    /// stays apart.
    /// </summary>
    public static Vector3 Build(WeaponType type, SceneObject root)
    {
        // The parts have to exist before the merge, which works on what already hangs under the
        // root. The muzzle point is plain data in the root's space, so merging the parts does not
        // affect it.
        var muzzle = Parts(type, root);
        RigidPartsMerge.Merge(root, "Merged parts");
        return muzzle;
    }

    /// <summary>
    /// A type without an arm here throws before any part is made, so the root is left as it was. A
    /// new weapon needs its own arm, and its builder must return a point in the root's space.
    /// </summary>
    private static Vector3 Parts(WeaponType type, SceneObject root) => type switch
    {
        WeaponType.BaseballBat => Bat(root),
        WeaponType.Revolver => Revolver(root),
        WeaponType.DoubleBarrelShotgun => Shotgun(root),
        WeaponType.MP5 => Mp5(root),
        WeaponType.MDR => Mdr(root),
        WeaponType.Grenade => Grenade(root),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no look for this weapon"),
    };

    /// <summary>A six-shot revolver: a long barrel over the ejector rod, the fluted cylinder, the frame, the hammer and a walnut grip raked back.</summary>
    public static Vector3 Revolver(SceneObject root)
    {
        // A tube reaches half its length either side of its centre along Z: this one runs from z =
        // -0.185 to -0.035. The returned muzzle at -0.19 lies 5 mm beyond its front end, at the
        // same height.
        WeaponLook.Tube(root, "Barrel", new Vector3(0, 0.03f, -0.11f), 0.018f, 0.15f, WeaponLook.Gunmetal);
        // The barrel's top is at y = 0.039 and the rib starts at 0.038, so it sinks in 1 mm and
        // leaves no gap. The front sight overlaps the rib in the same way.
        WeaponLook.Box(root, "Barrel rib", new Vector3(0, 0.041f, -0.11f), new Vector3(0.008f, 0.006f, 0.15f), WeaponLook.Gunmetal);
        WeaponLook.Tube(root, "Ejector rod", new Vector3(0, 0.014f, -0.085f), 0.008f, 0.09f, WeaponLook.Steel);
        WeaponLook.Box(root, "Front sight", new Vector3(0, 0.047f, -0.18f), new Vector3(0.004f, 0.01f, 0.008f), WeaponLook.Gunmetal);
        // The cylinder's front face is at z = -0.0345 and its top at y = 0.045. The chamber discs
        // and the top strap below are placed from those two values, so they move with it.
        WeaponLook.Tube(root, "Cylinder", new Vector3(0, 0.024f, -0.012f), 0.042f, 0.045f, WeaponLook.Steel);
        for (var i = 0; i < 6; i++)
        {
            // Sixths of a full turn, starting at +X: i = 1 is 60 degrees, which puts the disc at x
            // = 0.0065, y = 0.0353. The 0.024 in the next line is the cylinder's own height, which
            // keeps the ring centred on it.
            var angle = i * MathF.Tau / 6f;
            // Each disc spans z = -0.036 to -0.034, so it stands 1.5 mm proud of the cylinder's
            // face; set any deeper than that, it would vanish inside.
            WeaponLook.Tube(root, "Chamber", new Vector3(MathF.Cos(angle) * 0.013f, 0.024f + MathF.Sin(angle) * 0.013f, -0.035f), 0.008f, 0.002f, WeaponLook.Gunmetal);
        }

        WeaponLook.Box(root, "Frame", new Vector3(0, 0.022f, 0.022f), new Vector3(0.024f, 0.05f, 0.03f), WeaponLook.Gunmetal);
        // Its underside at y = 0.046 clears the cylinder by 1 mm, and its length bridges the gap
        // from the barrel's rear end to the frame.
        WeaponLook.Box(root, "Top strap", new Vector3(0, 0.049f, -0.012f), new Vector3(0.016f, 0.006f, 0.05f), WeaponLook.Gunmetal);
        // The last argument turns a part about its own centre, so a changed angle swings both ends
        // and may open a gap to the neighbours.
        WeaponLook.Box(root, "Hammer", new Vector3(0, 0.05f, 0.04f), new Vector3(0.008f, 0.018f, 0.01f), WeaponLook.Steel, -25f);
        WeaponLook.Box(root, "Trigger guard", new Vector3(0, -0.012f, 0.002f), new Vector3(0.006f, 0.004f, 0.036f), WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Trigger", new Vector3(0, -0.002f, 0.006f), new Vector3(0.004f, 0.016f, 0.004f), WeaponLook.Steel, 15f);
        WeaponLook.Box(root, "Grip", new Vector3(0, -0.035f, 0.048f), new Vector3(0.026f, 0.085f, 0.034f), WeaponLook.Walnut, 18f);
        WeaponLook.Box(root, "Butt cap", new Vector3(0, -0.075f, 0.062f), new Vector3(0.027f, 0.008f, 0.036f), WeaponLook.Gunmetal, 18f);
        return new Vector3(0, 0.03f, -0.19f);
    }

    /// <summary>An ash bat held upright: the taped handle in the hand, the knob below, the thick end over the shoulder.</summary>
    public static Vector3 Bat(SceneObject root)
    {
        // The posts overlap going up: the handle spans y = -0.1 to 0.18, the taper 0.17 to 0.35
        // and the barrel 0.34 to 0.66. The narrowing is done in steps of diameter (0.03, 0.045,
        // 0.066), since one post has a single width.
        WeaponLook.Post(root, "Knob", new Vector3(0, -0.1f, 0), 0.045f, 0.015f, WeaponLook.Ash);
        WeaponLook.Post(root, "Handle", new Vector3(0, 0.04f, 0), 0.03f, 0.28f, WeaponLook.Tape);
        WeaponLook.Post(root, "Taper", new Vector3(0, 0.26f, 0), 0.045f, 0.18f, WeaponLook.Ash);
        WeaponLook.Post(root, "Barrel", new Vector3(0, 0.5f, 0), 0.066f, 0.32f, WeaponLook.Ash);
        // Centred on the barrel's flat end with the same diameter, so only its upper half shows,
        // as a rounded cap reaching y = 0.693.
        WeaponLook.Ball(root, "End", new Vector3(0, 0.66f, 0), 0.066f, WeaponLook.Ash);
        // A bat has no muzzle; the point returned is the centre of the end cap, along +Y instead
        // of -Z.
        return new Vector3(0, 0.66f, 0);
    }

    /// <summary>A side-by-side double barrel: two long barrels on a rib, the walnut fore-end, the steel action with its top lever, two triggers and a raked stock.</summary>
    public static Vector3 Shotgun(SceneObject root)
    {
        // The barrels sit 0.012 either side of the middle and are 0.024 thick, so they just touch
        // at x = 0. A new diameter needs a new offset of half its value.
        WeaponLook.Tube(root, "Left barrel", new Vector3(-0.012f, 0.032f, -0.3f), 0.024f, 0.5f, WeaponLook.Gunmetal);
        WeaponLook.Tube(root, "Right barrel", new Vector3(0.012f, 0.032f, -0.3f), 0.024f, 0.5f, WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Rib", new Vector3(0, 0.046f, -0.3f), new Vector3(0.008f, 0.006f, 0.5f), WeaponLook.Gunmetal);
        WeaponLook.Ball(root, "Bead", new Vector3(0, 0.051f, -0.54f), 0.006f, WeaponLook.Steel);
        // Slightly wider than the barrel and set across its front end at z = -0.55, so it shows as
        // a steel rim.
        WeaponLook.Tube(root, "Left muzzle", new Vector3(-0.012f, 0.032f, -0.551f), 0.026f, 0.006f, WeaponLook.Steel);
        WeaponLook.Tube(root, "Right muzzle", new Vector3(0.012f, 0.032f, -0.551f), 0.026f, 0.006f, WeaponLook.Steel);
        WeaponLook.Box(root, "Fore-end", new Vector3(0, 0.012f, -0.15f), new Vector3(0.046f, 0.026f, 0.16f), WeaponLook.Walnut);
        WeaponLook.Box(root, "Action", new Vector3(0, 0.024f, -0.025f), new Vector3(0.05f, 0.05f, 0.08f), WeaponLook.Steel);
        WeaponLook.Box(root, "Top lever", new Vector3(0.008f, 0.052f, 0.02f), new Vector3(0.01f, 0.006f, 0.03f), WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Hammer left", new Vector3(-0.014f, 0.05f, 0.01f), new Vector3(0.006f, 0.016f, 0.01f), WeaponLook.Gunmetal, -30f);
        WeaponLook.Box(root, "Hammer right", new Vector3(0.014f, 0.05f, 0.01f), new Vector3(0.006f, 0.016f, 0.01f), WeaponLook.Gunmetal, -30f);
        WeaponLook.Box(root, "Trigger guard", new Vector3(0, -0.014f, 0.01f), new Vector3(0.008f, 0.005f, 0.05f), WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Front trigger", new Vector3(0, -0.002f, -0.002f), new Vector3(0.004f, 0.018f, 0.004f), WeaponLook.Steel, 15f);
        WeaponLook.Box(root, "Back trigger", new Vector3(0, -0.002f, 0.016f), new Vector3(0.004f, 0.018f, 0.004f), WeaponLook.Steel, 15f);
        WeaponLook.Box(root, "Wrist", new Vector3(0, 0.005f, 0.06f), new Vector3(0.036f, 0.045f, 0.09f), WeaponLook.Walnut, 10f);
        WeaponLook.Box(root, "Stock", new Vector3(0, -0.02f, 0.2f), new Vector3(0.042f, 0.075f, 0.22f), WeaponLook.Walnut, 8f);
        WeaponLook.Box(root, "Butt pad", new Vector3(0, -0.03f, 0.312f), new Vector3(0.044f, 0.085f, 0.012f), WeaponLook.Tape, 8f);
        // One point serves both barrels: it lies midway between them, 6 mm ahead of the steel
        // rims.
        return new Vector3(0, 0.032f, -0.56f);
    }

    /// <summary>A compact submachine gun: the receiver with the cocking tube over the barrel, the ringed front sight, a curved magazine, the pistol grip and a fixed stock.</summary>
    public static Vector3 Mp5(SceneObject root)
    {
        WeaponLook.Box(root, "Receiver", new Vector3(0, 0.03f, -0.06f), new Vector3(0.036f, 0.045f, 0.22f), WeaponLook.Gunmetal);
        WeaponLook.Tube(root, "Cocking tube", new Vector3(0, 0.06f, -0.16f), 0.02f, 0.14f, WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Cocking handle", new Vector3(-0.016f, 0.062f, -0.2f), new Vector3(0.016f, 0.006f, 0.008f), WeaponLook.Steel);
        // The rear 25 mm of the barrel is buried in the handguard, which ends at z = -0.23; the
        // rest stands out in front, up to -0.295.
        WeaponLook.Tube(root, "Barrel", new Vector3(0, 0.03f, -0.25f), 0.014f, 0.09f, WeaponLook.Gunmetal);
        WeaponLook.Tube(root, "Front sight ring", new Vector3(0, 0.075f, -0.225f), 0.02f, 0.01f, WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Front sight post", new Vector3(0, 0.067f, -0.225f), new Vector3(0.004f, 0.012f, 0.004f), WeaponLook.Steel);
        WeaponLook.Tube(root, "Rear sight drum", new Vector3(0, 0.065f, 0.03f), 0.022f, 0.014f, WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Handguard", new Vector3(0, 0.018f, -0.18f), new Vector3(0.044f, 0.04f, 0.1f), WeaponLook.Polymer);
        WeaponLook.Box(root, "Magazine well", new Vector3(0, 0.0f, -0.09f), new Vector3(0.026f, 0.03f, 0.036f), WeaponLook.Gunmetal);
        // The curve is suggested by two straight boxes at different angles, this one and the tip.
        // They overlap where they meet, and this one's top reaches into the magazine well.
        WeaponLook.Box(root, "Magazine", new Vector3(0, -0.045f, -0.1f), new Vector3(0.02f, 0.07f, 0.032f), WeaponLook.Gunmetal, -8f);
        WeaponLook.Box(root, "Magazine tip", new Vector3(0, -0.1f, -0.115f), new Vector3(0.02f, 0.05f, 0.032f), WeaponLook.Gunmetal, -22f);
        WeaponLook.Box(root, "Trigger guard", new Vector3(0, -0.008f, -0.005f), new Vector3(0.01f, 0.005f, 0.04f), WeaponLook.Polymer);
        WeaponLook.Box(root, "Trigger", new Vector3(0, 0.002f, -0.01f), new Vector3(0.004f, 0.014f, 0.004f), WeaponLook.Steel, 15f);
        WeaponLook.Box(root, "Grip", new Vector3(0, -0.035f, 0.025f), new Vector3(0.03f, 0.08f, 0.032f), WeaponLook.Polymer, 15f);
        WeaponLook.Box(root, "Stock", new Vector3(0, 0.02f, 0.14f), new Vector3(0.034f, 0.05f, 0.18f), WeaponLook.Polymer);
        WeaponLook.Box(root, "Butt plate", new Vector3(0, 0.005f, 0.235f), new Vector3(0.036f, 0.09f, 0.014f), WeaponLook.Tape);
        return new Vector3(0, 0.03f, -0.3f);
    }

    /// <summary>A bullpup rifle: the magazine behind the grip, a long rail along the top, the muzzle brake and the olive shell.</summary>
    public static Vector3 Mdr(SceneObject root)
    {
        // The body ends at z = -0.11 in front and the handguard begins at -0.10, so the two shells
        // overlap by 1 cm.
        WeaponLook.Box(root, "Body", new Vector3(0, 0.025f, 0.06f), new Vector3(0.05f, 0.08f, 0.34f), WeaponLook.Olive);
        WeaponLook.Box(root, "Handguard", new Vector3(0, 0.035f, -0.17f), new Vector3(0.046f, 0.052f, 0.14f), WeaponLook.Olive);
        WeaponLook.Box(root, "Rail", new Vector3(0, 0.072f, -0.04f), new Vector3(0.022f, 0.012f, 0.34f), WeaponLook.Gunmetal);
        for (var i = 0; i < 8; i++)
        {
            // Eight bars at a 42 mm pitch, from z = -0.19 to 0.104, all within the rail, which
            // ends at 0.13. They are raised blocks, 3 mm above the rail and 1 mm wider on each
            // side, not cuts in it.
            WeaponLook.Box(root, "Rail slot", new Vector3(0, 0.079f, -0.19f + i * 0.042f), new Vector3(0.024f, 0.004f, 0.012f), WeaponLook.Gunmetal);
        }

        WeaponLook.Box(root, "Front sight", new Vector3(0, 0.09f, -0.19f), new Vector3(0.006f, 0.024f, 0.01f), WeaponLook.Gunmetal);
        WeaponLook.Box(root, "Rear sight", new Vector3(0, 0.09f, 0.08f), new Vector3(0.016f, 0.024f, 0.012f), WeaponLook.Gunmetal);
        WeaponLook.Tube(root, "Barrel", new Vector3(0, 0.04f, -0.28f), 0.016f, 0.1f, WeaponLook.Gunmetal);
        WeaponLook.Tube(root, "Muzzle brake", new Vector3(0, 0.04f, -0.345f), 0.024f, 0.04f, WeaponLook.Steel);
        // Sits at z = 0.09, behind the grip at -0.03, with its top pushed about 1 cm into the
        // body.
        WeaponLook.Box(root, "Magazine", new Vector3(0, -0.055f, 0.09f), new Vector3(0.024f, 0.1f, 0.05f), WeaponLook.Gunmetal, -10f);
        WeaponLook.Box(root, "Grip", new Vector3(0, -0.045f, -0.03f), new Vector3(0.03f, 0.08f, 0.032f), WeaponLook.Polymer, 15f);
        WeaponLook.Box(root, "Trigger guard", new Vector3(0, -0.02f, -0.065f), new Vector3(0.01f, 0.005f, 0.05f), WeaponLook.Polymer);
        WeaponLook.Box(root, "Trigger", new Vector3(0, -0.008f, -0.07f), new Vector3(0.004f, 0.014f, 0.004f), WeaponLook.Steel, 15f);
        WeaponLook.Box(root, "Butt pad", new Vector3(0, 0.02f, 0.235f), new Vector3(0.052f, 0.09f, 0.014f), WeaponLook.Tape);
        return new Vector3(0, 0.04f, -0.37f);
    }

    /// <summary>A fragmentation grenade: the ribbed olive body, the fuse head with its spoon and the pull ring.</summary>
    public static Vector3 Grenade(SceneObject root)
    {
        // GrenadeProjectilePrefab shares this builder and ignores the point it returns, so a
        // change here shows on the grenade in flight as well. The ball is centred on the origin,
        // which is therefore the point the model turns about.
        WeaponLook.Ball(root, "Body", Vector3.Zero, 0.06f, WeaponLook.Olive);
        for (var i = 0; i < 3; i++)
        {
            // Bands at y = -0.018, 0 and 0.018. The ball is 0.06 wide at its middle but only 0.048
            // at the outer two, so the middle band must be wider than the others to show at all.
            WeaponLook.Post(root, "Rib", new Vector3(0, -0.018f + i * 0.018f, 0), i == 1 ? 0.063f : 0.056f, 0.005f, WeaponLook.Olive);
        }

        WeaponLook.Post(root, "Fuse", new Vector3(0, 0.036f, 0), 0.02f, 0.022f, WeaponLook.Steel);
        WeaponLook.Box(root, "Lever", new Vector3(0.014f, 0.02f, 0), new Vector3(0.008f, 0.05f, 0.012f), WeaponLook.Steel, 0f);
        WeaponLook.Tube(root, "Ring", new Vector3(-0.018f, 0.044f, 0), 0.02f, 0.003f, WeaponLook.Steel);
        // The point lies 3 mm above the top of the fuse, since a grenade has no muzzle.
        return new Vector3(0, 0.05f, 0);
    }
}

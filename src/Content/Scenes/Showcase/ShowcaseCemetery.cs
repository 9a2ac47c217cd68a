/*
 * Lays out the showcase's graveyard at fixed coordinates: ground first, then the church, graves,
 * railings and lamps, and last the slabs kept for the Dream world. KitShowcaseScene.Build calls it
 * and adds the returned gate and church doors to the list it gives its WorldStateSaver. The
 * cemetery arrival in ShowcaseView stands just inside the gate, at x 0.6 and z 82, so moving the
 * path or railings means moving that view too.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

/// <summary>The showcase's cemetery: rows of graves either side of the path, iron railings and a gate, the church at the far end.</summary>
internal static class ShowcaseCemetery
{
    public static IEnumerable<Switch> Build(KitSite site, string scene, SceneType self)
    {
        var name = scene + " cemetery";
        CemeteryKit.Ground(site, name + " ground", new Vector2(-20f, 78f), new Vector2(20f, 128f), 2.4f);
        var (left, right) = CemeteryKit.Church(site, name + " church", new Vector3(-4.5f, 0, 112f), 0f, scene + " church left door", scene + " church right door", 9f, 13f);

        var shapes = Enum.GetValues<CemeteryKit.StoneShape>();
        var n = 0;
        // Rows run at z 86, 90, 94, 98, 102 and 106 with six graves each, 36 in all; the columns
        // skip from x -5 to 4 to leave the path clear.
        for (var z = 86f; z < 107f; z += 4f)
        {
            foreach (var x in new[] { -12f, -8.5f, -5f, 4f, 7.5f, 11f })
            {
                var lean = (PatternNoise.Hash(n, 1, 5) - 0.5f) * 0.25f;
                // The index needs a hash of at least 0 and below 1: exactly 1 would give
                // shapes.Length, past the end of the array.
                var shape = shapes[(int)(PatternNoise.Hash(n, 2, 5) * shapes.Length)];
                // The name argument raises n before the turn is hashed, so grave 1 takes its lean
                // and shape from n 0 but its turn from n 1; reordering these arguments changes the
                // layout.
                CemeteryKit.Grave(site, name + " grave " + ++n, new Vector3(x, 0, z), (PatternNoise.Hash(n, 3, 5) - 0.5f) * 8f, shape, lean);
            }
        }

        StreetProps.Fence(site, name + " railing south west", new Vector3(-20f, 0, 79f), new Vector3(-1.3f, 0, 79f), 1.6f, iron: true);
        // The railings stop at x -1.3 and 0.3, which leaves 1.6 for a gate of that width centred
        // on x -0.5.
        var gate = KitDoors.Gate(site, site.Root, scene + " cemetery gate", new Vector3(-0.5f, 0, 79f), 0f, 1.6f, 1.8f);
        StreetProps.Fence(site, name + " railing south east", new Vector3(0.3f, 0, 79f), new Vector3(20f, 0, 79f), 1.6f, iron: true);
        StreetProps.Fence(site, name + " railing west", new Vector3(-20f, 0, 79f), new Vector3(-20f, 0, 127f), 1.6f, iron: true);
        StreetProps.Fence(site, name + " railing east", new Vector3(20f, 0, 79f), new Vector3(20f, 0, 127f), 1.6f, iron: true);
        StreetProps.Tree(site, name + " tree 1", new Vector3(-15f, 0, 96f), 7f);
        StreetProps.Tree(site, name + " tree 2", new Vector3(15f, 0, 90f), 6f);
        StreetProps.Tree(site, name + " tree 3", new Vector3(16f, 0, 110f), 7.5f);
        StreetProps.Tree(site, name + " tree 4", new Vector3(-13f, 0, 118f), 6f);
        StreetProps.LampPost(site, name + " gate lamp", new Vector3(2.2f, 0, 80.5f), -90f, 4f);
        StreetProps.LampPost(site, name + " church lamp", new Vector3(3.2f, 0, 108f), -90f, 4f);

        LevelKit.Balloon(site, scene + " cemetery balloon", new Vector3(-1.6f, 1.5f, 108.5f), worldLevel: self);
        // The graveyard's monsters are shown by their points only: a showcase is for looking round in peace.
        LevelKit.EnemySpawner(site, scene + " cemetery monsters", EnemyType.Hideoplast, new EnemyRespawnSettings { active = false },
            [new Vector3(-10f, 0, 100f), new Vector3(13f, 0, 96f)], [new Vector3(-1f, 0, 95f), new Vector3(1f, 0, 104f)]);

        // The Dream graveyard: the graves are open.
        var pit = KitLook.Paint("Dream open grave", new Color(0.05f, 0.01f, 0.01f));
        // The two slabs lie 1.2 beyond the graves at x -8.5, z 94 and x 7.5, z 90, so they must
        // move with those rows.
        KitLook.Block(site.DreamProps, name + " dream open grave", new Vector3(-8.5f, 0.02f, 95.2f), new Vector3(0.9f, 0.02f, 1.8f), pit);
        KitLook.Block(site.DreamProps, name + " dream open grave", new Vector3(7.5f, 0.02f, 91.2f), new Vector3(0.9f, 0.02f, 1.8f), pit);
        return [gate, left, right];
    }
}

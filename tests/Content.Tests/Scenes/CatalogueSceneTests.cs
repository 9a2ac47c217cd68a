/*
 * Loads the game's locations one after another through one GameDriver and checks that each has
 * what the game flows look for. The main test runs the Check helpers on each loaded world and
 * gathers doors, exits, arrival points and remembered names, which it compares across scenes once
 * the loop is over. Problems go into one list of faults that is asserted at the end, so a single
 * run reports them together. Two smaller tests cover the managers of the menu scene and the
 * loading screen's pictures.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Controllers;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Screamers;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Content.Tests.Scenes;

/// <summary>
/// Loads every location of the catalogue, in both worlds, the way the game does, and checks what the
/// game flows rely on: one world-state saver with the same doors in either world, the respawn points
/// each flow asks for, names of remembered objects that no other object of the game shares, level exits
/// that lead to a location with an arrival point from here, and pick-ups and exits a player can walk to
/// from the respawn points.
/// </summary>
public class CatalogueSceneTests
{
    /// <summary>
    /// Takes scenes that have a level as well as the developer scenes, so a new scene of either
    /// kind is tested without a change here.
    /// </summary>
    private static readonly SceneType[] locations = [.. Enum.GetValues<SceneType>().Where(s => s.TryGetLevel(out _) || s.IsDeveloperScene())];

    [Fact]
    public void EveryLocationLoadsInBothWorldsWithTheObjectsTheFlowsNeed()
    {
        using var driver = new GameDriver();
        var doorsByScene = new Dictionary<SceneType, string[]>();
        // Maps a remembered name to the scenes that use it. The inner set holds scene names
        // without the world, so finding a name in both worlds of one scene counts once and is no
        // clash.
        var owners = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var exits = new List<(SceneType From, SceneType To, string Where)>();
        // Pairs are stored as destination first and origin second, the reverse of the exits, and
        // the lookup after the loop has to keep to that order.
        var arrivals = new HashSet<(SceneType To, SceneType From)>();
        var faults = new List<string>();

        foreach (var scene in locations)
        {
            // The Test scene is loaded in the real world alone; the others are loaded in Real and
            // then in Dream.
            foreach (var world in scene == SceneType.Test ? [WorldType.Real] : new[] { WorldType.Real, WorldType.Dream })
            {
                // The mark is taken before the load starts, so the operations read back later
                // belong to this load and not to earlier ones.
                var operations = driver.SceneOperationMark;
                driver.Game.StartRoutine(driver.Levels.LoadLevel(scene, world));
                driver.WaitUntil(() => driver.Levels.LoadState == LoadLevelState.Completed, 30, scene + " in " + world);
                driver.RunFrames(1);

                var where = scene + "/" + world;
                var expected = new List<string>();
                // A scene with a lighting scene for this world must load that one first. The
                // expected operations are joined into one text, so a wrong order is a fault just
                // as a missing load is.
                if (scene.GetSceneOfWorld(world) is { } lighting)
                {
                    expected.Add("load " + lighting + " additive");
                }

                expected.Add("load " + scene.GetSceneName() + " additive");
                Check(faults, where, "scene loads", string.Join(", ", expected),
                    string.Join(", ", driver.SceneOperationsSince(operations).Where(o => o.EndsWith(" additive", StringComparison.Ordinal))));
                Check(faults, where, "active scene", scene.GetSceneName(), driver.ActiveScene);

                var savers = SceneObject.FindAll<WorldStateSaver>();
                Check(faults, where, "world-state savers", "1", savers.Count.ToString());
                // The names keep the saver's order. Without exactly one saver the list is left
                // empty, and the check above has already noted the fault.
                var doors = savers.Count == 1 ? savers[0].doors.Select(d => d.Name).ToArray() : [];
                // Nothing is stored on a scene's first world, so the comparison happens on its
                // second. Since the names are joined in order, the same doors in another order are
                // a fault too.
                if (doorsByScene.TryGetValue(scene, out var otherWorld))
                {
                    Check(faults, where, "door list of the other world", string.Join(", ", otherWorld), string.Join(", ", doors));
                }

                doorsByScene[scene] = doors;
                CheckRespawns(faults, where, scene);
                CheckWorldProps(faults, where, world);
                CheckReachable(faults, where);
                CheckCloseUps(faults, where);
                // Exits are just collected here, because the arrival points of scenes later in the
                // loop are not known yet.
                foreach (var exit in SceneObject.FindAll<ChangeLevel>(includeInactive: true))
                {
                    exits.Add((scene, exit.nextLevel, where + ": exit \"" + exit.Name + "\""));
                }

                foreach (var point in SceneObject.FindAll<PlayerRespawn>(includeInactive: true).Where(p => p.RespawnType == PlayerRespawnType.ChangeLevel))
                {
                    arrivals.Add((scene, point.SceneFrom));
                }

                foreach (var name in RememberedNames())
                {
                    if (!owners.TryGetValue(name, out var scenes))
                    {
                        owners[name] = scenes = [];
                    }

                    scenes.Add(scene.ToString());
                }

                // Finds a name carried by two objects within the world now loaded; clashes between
                // scenes are found after the loop from `owners`.
                foreach (var duplicate in RememberedNames().GroupBy(n => n).Where(g => g.Count() > 1))
                {
                    faults.Add(where + ": the name \"" + duplicate.Key + "\" is used " + duplicate.Count() + " times");
                }
            }
        }

        // More than one scene in the set means that objects in different locations share the name.
        foreach (var (name, scenes) in owners.Where(o => o.Value.Count > 1))
        {
            faults.Add("the name \"" + name + "\" is used in " + string.Join(" and ", scenes));
        }

        foreach (var (from, to, exit) in exits)
        {
            if (!locations.Contains(to))
            {
                faults.Add(exit + " leads to " + to + ", which is no location of the catalogue");
            }
            else if (!arrivals.Contains((to, from)))
            {
                faults.Add(exit + " leads to " + to + ", which has no arrival point from " + from);
            }
        }

        // In these pairs the world change leads to another scene. Just the number of doors is
        // compared, as the names may differ; both scenes must be among the locations, or the
        // lookup throws.
        foreach (var (from, to) in LocationLinks.CrossSceneWorldChanges)
        {
            Check(faults, from + " to " + to, "door count on both sides of the balloon", doorsByScene[from].Length.ToString(), doorsByScene[to].Length.ToString());
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void TheMenuSceneHoldsOneGameManagerWithEveryManagerOnOrUnderItsObject()
    {
        using var driver = new GameDriver();
        var game = Assert.Single(SceneObject.FindAll<GameManager>(includeInactive: true));
        Component?[] managers =
        [
            game.audioManager, game.musicManager, game.playerManager, game.enemyManager, game.inventoryManager,
            game.messageManager, game.goalManager, game.levelManager, game.weaponManager, game.qualityManager,
            game.difficultyManager, game.mapManager, game.aidKitManager, game.achievementManager, game.fadeEffect,
        ];

        Assert.All(managers, m =>
        {
            Assert.NotNull(m);
            // The search upwards starts at the manager's own object, so a manager beside the
            // GameManager passes as well as one on a child.
            Assert.Same(game, m!.SceneObject.GetComponentInParent<GameManager>(includeInactive: true));
        });
        Assert.NotNull(game.playerManager!.playerTemplate);
        game.difficultyManager!.CheckTables();
    }

    [Fact]
    public void TheLoadingSceneShowsThePictureOfTheLevelBeingEnteredInColour()
    {
        using var driver = new GameDriver();
        driver.Game.ChangeLevelAsync(SceneType.Cemetery);
        // The level change is started without waiting for it to finish, so that the loading screen
        // can be caught while it is up.
        driver.WaitUntil(() => SceneObject.FindFirst<Vennarok.Skelvane.Menu.LoadingController>() is not null, 10, "the loading screen");
        driver.RunFrames(30);

        var controller = SceneObject.FindFirst<Vennarok.Skelvane.Menu.LoadingController>()!;
        Assert.Equal(LevelExtension.GetAllLevels(), controller.levelThumbnails.Select(t => t.level));
        // Exactly one thumbnail may be without its grey effect, and it must be that of the level
        // being entered; a second coloured one would lengthen the list and fail.
        Assert.Equal([LevelType.Cemetery], controller.levelThumbnails.Where(t => !t.grayscaleEffect).Select(t => t.level));
        Assert.InRange(controller.IndicatorWidth, 1f, controller.loadingIndicatorMaxWidth);
    }

    private static void CheckRespawns(List<string> faults, string where, SceneType scene)
    {
        var points = SceneObject.FindAll<PlayerRespawn>();
        var wanted = LocationLinks.RespawnsOf(scene).ToList();
        foreach (var (kind, from) in wanted)
        {
            // The origin matters for ChangeLevel points alone; points of other kinds are counted
            // by kind. Each wanted entry needs exactly one match, so a doubled point is a fault as
            // much as a missing one.
            var count = points.Count(p => p.RespawnType == kind && (kind != PlayerRespawnType.ChangeLevel || p.SceneFrom == from));
            Check(faults, where, kind == PlayerRespawnType.ChangeLevel ? "arrival points from " + from : kind + " points", "1", count.ToString());
        }

        // Looks at the wanted list, not at the scene: the loop above can test the new-game point
        // just when LocationLinks names it.
        if (scene == SceneType.Prologue && !wanted.Contains((PlayerRespawnType.StartGame, default)))
        {
            faults.Add(where + ": the prologue needs its new-game start point");
        }
    }

    /// <summary>
    /// Every close-up opens onto its own camera, which the leave buttons close, and which sees what was used:
    /// the target lies in front of the lens, inside its field of view and within reach of a look.
    /// </summary>
    private static void CheckCloseUps(List<string> faults, string where)
    {
        foreach (var look in SceneObject.FindAll<LookSystem>(includeInactive: true))
        {
            var name = where + ": close-up \"" + look.Name + "\"";
            var camera = look.lookInterface?.GetComponent<Camera>();
            // A missing look interface leaves the camera null too. The remaining checks need both
            // camera and target, so the loop moves on after noting the fault.
            if (camera is null || look.target is null)
            {
                faults.Add(name + " has no camera or no target");
                continue;
            }

            // The back input must point to this very close-up; one that is wired to another
            // close-up fails like a missing one.
            if (look.lookInterface!.GetComponent<LookSystemBackInput>()?.system != look)
            {
                faults.Add(name + " cannot be left with the interact or pause button");
            }

            var toTarget = look.target.Transform.Position - camera.Transform.Position;
            // Rounding can push the dot product of two unit vectors slightly past 1, for which
            // Acos gives NaN, hence the clamp. The angle is turned into degrees to compare with
            // the field of view.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(toTarget), camera.Transform.Forward), -1f, 1f)) * (180f / MathF.PI);
            // The angle is measured from the middle of the view, so half the field of view is the
            // limit: with 60 degrees, a target 35 degrees off is a fault.
            if (toTarget.Length() > 2f || angle > camera.FieldOfView / 2)
            {
                faults.Add($"{name} looks {angle:0}° away from its target, {toTarget.Length():0.00} m off");
            }
        }
    }

    private static void CheckWorldProps(List<string> faults, string where, WorldType world)
    {
        // Inactive objects are included because those of the other world ought to be hidden, and
        // they must be found to check that. ActiveSelf reads the object's own flag, whatever its
        // parents are.
        foreach (var marked in SceneObject.FindAll<WorldActiveObject>(includeInactive: true))
        {
            Check(faults, where, marked.Name + " shown", (marked.WorldType == world).ToString(), marked.SceneObject.ActiveSelf.ToString());
        }

        if (SceneObject.FindFirst<WorldChangeSettings>() is { } lighting)
        {
            // Compares the fog in use by the renderer with the settings for the loaded world,
            // which shows that they were applied and not merely present.
            var set = world == WorldType.Dream ? lighting.lightingRed! : lighting.lightingReal!;
            Check(faults, where, "fog colour", set.FogColor.ToString(), Vennarok.Engine.Hosting.EngineContext.Current!.RenderWorld.Settings.FogColor.ToString());
        }
        else if (SceneManager.ActiveScene.Name != "Test")
        {
            faults.Add(where + ": no world lighting settings");
        }
    }

    /// <summary>Objects that the save or the world switch finds by name, each once however many remembered parts it carries.</summary>
    private static IEnumerable<string> RememberedNames() =>
        SceneObject.FindAll<Component>(includeInactive: true).Where(IsRemembered).Select(c => c.SceneObject).Distinct().Select(o => o.Name);

    /// <summary>
    /// The type of a component decides whether its object's name has to be unique. Extend this list
    /// when another kind of object is found by name, or its clashes go unnoticed.
    /// </summary>
    private static bool IsRemembered(Component component) =>
        component is Switch or PlayerRespawn or WorldStateSaver or InventoryItem or WeaponItem or AidKitItem or BulletItem
            or Cutscene or Screamer or PuzzleInitializer or ProtectiveTower or EnemyRespawn
        || IsController(component.GetType());

    /// <summary>
    /// Climbs the base types because `is` cannot test for Controller&lt;&gt; without a type
    /// argument. A class derived from Controller&lt;X&gt; matches on the step that reaches
    /// Controller&lt;X&gt;, whose generic definition is compared.
    /// </summary>
    private static bool IsController(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Controller<>))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every pick-up, box spot and exit is within reach of somewhere a player can walk to from a respawn point.</summary>
    private static void CheckReachable(List<string> faults, string where)
    {
        // A new sweep is made for each loaded world. It must be flooded from the respawn points
        // before CanReach is asked.
        var sweep = new ReachabilitySweep();
        sweep.Flood(SceneObject.FindAll<PlayerRespawn>(includeInactive: true).Select(p => p.Transform.Position));
        // Distinct keeps an object with two matching components, such as a weapon with bullets,
        // from being reported twice.
        var targets = SceneObject.FindAll<Component>(includeInactive: true)
            .Where(c => c is InventoryItem or WeaponItem or AidKitItem or BulletItem or ChangeLevel or ElevatorChangeLevel)
            .Select(c => c.SceneObject).Distinct();
        foreach (var target in targets)
        {
            if (!sweep.CanReach(target.Transform.Position))
            {
                faults.Add(where + ": \"" + target.Name + "\" cannot be reached from the respawn points (" + sweep.CellCount + " cells open)");
            }
        }
    }

    /// <summary>
    /// Notes a mismatch and returns, so the checks after it still run. Values are compared as text,
    /// which is why callers convert numbers and colours first.
    /// </summary>
    private static void Check(List<string> faults, string where, string what, string expected, string actual)
    {
        if (expected != actual)
        {
            faults.Add(where + ": " + what + ": expected " + expected + ", found " + actual);
        }
    }
}

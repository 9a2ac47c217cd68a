using System.Diagnostics;
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// The walkable area of one scene and the queries on it. It is baked from the scene's solid colliders
/// when the scene loads (or at the first query, for a scene built in place), and again on
/// <see cref="Rebake"/> or after <see cref="RequestRebake"/>. Colliders on objects with a
/// <see cref="NavObstacle"/> that does not carve, colliders moved by a non-kinematic rigid body, and
/// walkers' colliders (under a character's locomotion or a <see cref="NavAgent"/>) are left out: a door that swings carves where it stands and asks for a rebake when it has settled.
/// Queries allocate nothing once the service has baked.
/// </summary>
public sealed class NavigationService
{
    private readonly EngineContext engine;
    private readonly List<NavAgent> agents = [];
    private NavGrid grid;
    private NavPathFinder finder;
    private NavRegionSearch regionSearch;
    private bool dirty = true;
    private int agentOrder;

    internal NavigationService(EngineContext engine, Scene scene, NavBakeSettings settings)
    {
        this.engine = engine;
        Scene = scene;
        Settings = settings;
        grid = NavGridBaker.Bake([], settings);
        finder = new NavPathFinder(grid);
        regionSearch = new NavRegionSearch(grid, NavRegions.Build(grid), finder);
    }

    public Scene Scene { get; }

    /// <summary>The settings the next bake uses.</summary>
    public NavBakeSettings Settings { get; set; }

    /// <summary>True once baked and no rebake is waiting.</summary>
    public bool IsBaked => !dirty;

    /// <summary>Walkable cells of the last bake, every floor counted.</summary>
    public int WalkableCellCount => Grid.NodeCount;

    /// <summary>Separate pieces of walkable area in the last bake (rooms no door joins, table tops).</summary>
    public int AreaCount => Grid.ComponentCount;

    /// <summary>How many times this scene has been baked.</summary>
    public int BakeCount { get; private set; }

    /// <summary>Wall-clock time of the last bake in milliseconds.</summary>
    public double LastBakeMilliseconds { get; private set; }

    /// <summary>Rectangles of cells the last bake cut the area into for long searches.</summary>
    public int RegionCount { get; private set; }

    /// <summary>Rectangles (or, where the corners had to be found cell by cell, cells) the last path query looked at.</summary>
    public int LastSearchNodeCount { get; private set; }

    /// <summary>Path queries that fell back to the cell search (the rectangles did not join start and goal).</summary>
    public int CellSearchCount { get; private set; }

    /// <summary>Straight legs, over all queries, that grazed a closed cell and were walked round cell by cell.</summary>
    public int RepairedLegCount { get; private set; }

    /// <summary>The agents walking in this scene, for keeping them apart.</summary>
    internal List<NavAgent> Agents => agents;

    internal int NextAgentOrder() => agentOrder++;

    internal NavGrid Grid
    {
        get
        {
            if (dirty)
                Rebake();
            return grid;
        }
    }

    /// <summary>Bakes the walkable area now from the colliders where they stand.</summary>
    public void Rebake()
    {
        var watch = Stopwatch.StartNew();
        engine.Physics.SyncTransforms();
        var settings = Settings.Clone();
        grid = NavGridBaker.Bake(NavShapeCollector.Collect(Scene, settings), settings);
        finder = new NavPathFinder(grid);
        var regions = NavRegions.Build(grid);
        regionSearch = new NavRegionSearch(grid, regions, finder);
        RegionCount = regions.Count;
        dirty = false;
        BakeCount++;
        LastBakeMilliseconds = watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Asks for a bake before the next query; several requests in a frame cost one bake.</summary>
    public void RequestRebake() => dirty = true;

    /// <summary>
    /// Fills <paramref name="path"/> with a smoothed path from <paramref name="start"/> towards
    /// <paramref name="goal"/>; true unless the path is <see cref="NavPathStatus.Invalid"/>. A start or
    /// goal off the area is moved to the nearest walkable point within the sample distance; a goal that
    /// cannot be reached gives a <see cref="NavPathStatus.Partial"/> path to the reachable point nearest it.
    /// </summary>
    public bool CalculatePath(Vector3 start, Vector3 goal, NavPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        var g = Grid;
        var s = Settings;
        if (!Locate(g, start, out var startNode, out var startPosition))
            return false;
        var status = NavPathStatus.Complete;
        if (!Locate(g, goal, out var goalNode, out var goalPosition) || g.Component[goalNode] != g.Component[startNode])
        {
            goalNode = NearestInArea(g, g.Component[startNode], goal);
            goalPosition = g.NodePosition(goalNode);
            status = NavPathStatus.Partial;
        }
        if (regionSearch.Find(startNode, startPosition, goalNode, goalPosition, path))
        {
            LastSearchNodeCount = regionSearch.LastExpanded;
            RepairedLegCount += regionSearch.LastRepairs;
        }
        else
        {
            path.Truncate(0);
            finder.Find(startNode, startPosition, goalNode, goalPosition, path);
            LastSearchNodeCount = finder.LastExpanded;
            CellSearchCount++;
        }
        path.Status = status;
        return true;
    }

    /// <summary>The walkable point nearest <paramref name="position"/> within <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 position, float maxDistance, out Vector3 nearest)
    {
        var g = Grid;
        var node = g.NodeAt(position, Settings.MaxStepHeight, Settings.AgentHeight);
        if (node >= 0)
        {
            nearest = g.ClampIntoCell(node, position);
            return true;
        }
        node = g.NearestNode(position, maxDistance);
        nearest = node >= 0 ? g.NodePosition(node) : position;
        return node >= 0;
    }

    /// <summary>True when <paramref name="position"/> stands on a walkable cell (within a step of its floor).</summary>
    public bool IsWalkable(Vector3 position) => Grid.NodeAt(position, Settings.MaxStepHeight, Settings.MaxStepHeight) >= 0;

    /// <summary>
    /// Moves from <paramref name="from"/> towards <paramref name="to"/> without leaving the walkable
    /// area: the move slides along edges, and the height follows the floor. A start off the area is
    /// first put on its nearest walkable point; with none near, <paramref name="from"/> comes back.
    /// </summary>
    public Vector3 MoveAlongSurface(Vector3 from, Vector3 to)
    {
        var g = Grid;
        if (!Locate(g, from, out var node, out var start))
            return from;
        return NavSurfaceMover.Move(g, node, start, to, out _);
    }

    /// <summary>The node under <paramref name="position"/>, or the nearest one within the sample distance.</summary>
    private bool Locate(NavGrid g, Vector3 position, out int node, out Vector3 onArea)
    {
        node = g.NodeAt(position, Settings.MaxStepHeight, Settings.AgentHeight);
        if (node >= 0)
        {
            onArea = g.ClampIntoCell(node, position);
            return true;
        }
        node = g.NearestNode(position, Settings.SampleDistance);
        onArea = node >= 0 ? g.NodePosition(node) : position;
        return node >= 0;
    }

    private static int NearestInArea(NavGrid g, int area, Vector3 goal)
    {
        var best = -1;
        var bestScore = float.MaxValue;
        var component = g.Component;
        for (var node = 0; node < g.NodeCount; node++)
        {
            if (component[node] != area)
                continue;
            var score = g.ScoreOf(node, goal);
            if (score < bestScore)
            {
                bestScore = score;
                best = node;
            }
        }
        return best;
    }
}

using System.Diagnostics;
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Benchmarks;

/// <summary>
/// The navigation of the largest location (the furnished house) and of
/// a 100 x 100 m stand-in for a town with 600 obstacles: the bake, and path queries between random
/// walkable points of the same area, each with its smoothing. Target: a query's median within 0.2 ms and
/// no bytes allocated per query.
/// </summary>
public static class NavPathBenchmark
{
    public const string Name = "nav-path";

    private const double TargetMs = 0.2;
    private const int Queries = 4000;

    public static int Run()
    {
        var met = true;
        using (var folder = new BenchDataFolder())
        using (var host = new HeadlessHost(new HostOptions { DataDirectory = folder.Path }))
        {
            var house = LoadHouse(host);
            met &= Measure("house", house);
        }

        using (var host = new HeadlessHost())
        {
            NavTownLevel.Build(new Random(7));
            met &= Measure("town 100 x 100 m", host.Context.Navigation.ForActiveScene());
        }

        return met ? 0 : 1;
    }

    private static NavigationService LoadHouse(HeadlessHost host)
    {
        ContentCatalog.Register(host.Context.SceneRegistry);
        SceneManager.LoadSceneAsync("Menu", LoadSceneMode.Single);
        host.RunUntil(() => GameManager.HasInstance && GameManager.Instance.IsReady, 10, "the game manager");
        // The house on its own, as the level manager loads it; its bake on load is part of that load.
        SceneManager.LoadSceneAsync(SceneType.House.GetSceneName(), LoadSceneMode.Single);
        host.RunFrames(2);
        var scene = SceneManager.GetSceneByName(SceneType.House.GetSceneName()) ?? throw new InvalidOperationException("the house did not load");
        return host.Context.Navigation.For(scene);
    }

    private static bool Measure(string level, NavigationService navigation)
    {
        var bakes = new double[9];
        for (var i = 0; i < bakes.Length; i++)
        {
            navigation.Rebake();
            bakes[i] = navigation.LastBakeMilliseconds;
        }
        Array.Sort(bakes);

        var pairs = RandomPairs(navigation, new Random(11), Queries);
        var path = new NavPath();
        var next = 0;
        long searched = 0;
        var complete = 0;
        void Query()
        {
            var (start, goal) = pairs[next];
            next = (next + 1) % pairs.Length;
            navigation.CalculatePath(start, goal, path);
            searched += navigation.LastSearchNodeCount;
            complete += path.Status == NavPathStatus.Complete ? 1 : 0;
        }

        var repairs = navigation.RepairedLegCount;
        var statistics = FrameStatistics.Measure(Query, warmup: 500, frames: Queries);
        repairs = navigation.RepairedLegCount - repairs;
        var met = statistics.MedianMs <= TargetMs && statistics.BytesPerFrame == 0;
        Console.WriteLine(
            $"nav-path: {level}: {navigation.WalkableCellCount} walkable cells of {navigation.Settings.CellSize} m in {navigation.AreaCount} pieces, "
            + $"bake median {bakes[bakes.Length / 2]:0.0} ms; {Queries} queries between random points, "
            + $"{navigation.RegionCount} rectangles, {searched / (double)(Queries + 500):0} searched on average, "
            + $"{repairs / (double)Queries:0.00} legs per query walked round cell by cell, {complete * 100.0 / (Queries + 500):0}% complete; "
            + $"{statistics}; target median <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met;
    }

    /// <summary>Start and goal pairs on the walkable area, both in the largest piece of it.</summary>
    private static (Vector3 Start, Vector3 Goal)[] RandomPairs(NavigationService navigation, Random random, int count)
    {
        var grid = navigation.Grid;
        var sizes = new int[grid.ComponentCount];
        foreach (var component in grid.Component)
            sizes[component]++;
        var largest = Array.IndexOf(sizes, sizes.Max());
        var nodes = new List<int>();
        for (var node = 0; node < grid.NodeCount; node++)
        {
            if (grid.Component[node] == largest)
                nodes.Add(node);
        }
        var pairs = new (Vector3, Vector3)[count];
        for (var i = 0; i < count; i++)
            pairs[i] = (grid.NodePosition(nodes[random.Next(nodes.Count)]), grid.NodePosition(nodes[random.Next(nodes.Count)]));
        return pairs;
    }
}

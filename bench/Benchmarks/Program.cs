using Vennarok.Benchmarks.Rendering;

namespace Vennarok.Benchmarks;

/// <summary>Runs the named benchmarks and prints their figures.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == RenderFrameBenchmark.Name)
        {
            return RenderFrameBenchmark.Run(args[1..]);
        }
        Console.WriteLine($"Benchmarks: {RenderFrameBenchmark.Name}");
        return args.Length == 0 ? 0 : 2;
    }
}

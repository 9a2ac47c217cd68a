using Vennarok.Benchmarks.Rendering;
using Vennarok.Benchmarks.UI;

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
        if (args.Length > 0 && args[0] == UiFrameBenchmark.Name)
        {
            return UiFrameBenchmark.Run(args[1..]);
        }
        Console.WriteLine($"Benchmarks: {RenderFrameBenchmark.Name}, {UiFrameBenchmark.Name}");
        return args.Length == 0 ? 0 : 2;
    }
}

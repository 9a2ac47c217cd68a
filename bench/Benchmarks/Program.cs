namespace Vennarok.Benchmarks;

/// <summary>Runs the named benchmarks and prints their figures.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("No benchmarks yet.");
        return 0;
    }
}

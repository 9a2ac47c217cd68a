namespace Vennarok.Skelvane.App;

/// <summary>Entry point of the game executable.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Skelvane: the game host is not wired up yet.");
        return 0;
    }
}

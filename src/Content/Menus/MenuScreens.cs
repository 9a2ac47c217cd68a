/*
 * Scans MenuScreen's assembly on first use, makes one instance of each concrete builder with a
 * public parameterless constructor, and keeps it under its exact, case-sensitive name. Names and
 * TryGet read the same lazy dictionary, so a later lookup gets the same builder object.
 */
using System.Reflection;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>Every screen builder of the content, by screen name.</summary>
public static class MenuScreens
{
    private static readonly Lazy<IReadOnlyDictionary<string, MenuScreen>> All = new(Discover);

    /// <summary>
    /// The cast relies on Discover returning a Dictionary, whose key collection implements
    /// IReadOnlyCollection.
    /// </summary>
    public static IReadOnlyCollection<string> Names => (IReadOnlyCollection<string>)All.Value.Keys;

    public static bool TryGet(string name, out MenuScreen screen) => All.Value.TryGetValue(name, out screen!);

    private static IReadOnlyDictionary<string, MenuScreen> Discover()
    {
        var found = new Dictionary<string, MenuScreen>(StringComparer.Ordinal);
        foreach (var type in typeof(MenuScreen).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(MenuScreen).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null)
            {
                continue;
            }

            var screen = (MenuScreen)Activator.CreateInstance(type)!;
            if (!found.TryAdd(screen.Name, screen))
            {
                // Lazy keeps this exception and rethrows it on later access.
                throw new InvalidOperationException($"Two screens are named '{screen.Name}': {found[screen.Name].GetType().Name} and {type.Name}");
            }
        }

        return found;
    }
}

/*
 * Maps scene names to the definitions that SceneSystem.LoadSceneAsync looks up at the moment of
 * the request, so a definition must be registered before its scene is asked for. RegisterAll finds
 * types by reflection and passes a new instance of each through Register, which applies the name
 * checks. The dictionary answers lookups while the list keeps the registration order.
 */
using System.Reflection;

namespace Vennarok.Engine.Scenes;

/// <summary>The scene definitions an engine can load, by exact name.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.Ordinal);
    private readonly List<string> names = new();

    /// <summary>Registered names in registration order.</summary>
    public IReadOnlyList<string> Names => names;

    public void Register(SceneDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        string name = definition.Name;
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException($"{definition.GetType().Name} has no scene name.", nameof(definition));
        }

        // On a duplicate, TryAdd leaves the first definition in place, so the message can name
        // both types; throwing before the list is touched keeps it in step with the dictionary.
        if (!definitions.TryAdd(name, definition))
        {
            throw new ArgumentException($"Scene '{name}' is registered twice ({definitions[name].GetType().Name} and {definition.GetType().Name}).", nameof(definition));
        }

        names.Add(name);
    }

    /// <summary>Registers every concrete scene definition of <paramref name="assembly"/> that has a parameterless constructor, ordered by type name.</summary>
    public int RegisterAll(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var types = new List<Type>();
        foreach (var type in assembly.GetTypes())
        {
            // GetConstructor with no binding flags finds public constructors only.
            if (!type.IsAbstract && typeof(SceneDefinition).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null)
            {
                types.Add(type);
            }
        }

        // Ordinal order makes Names independent of both reflection order and culture.
        types.Sort(static (a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        foreach (var type in types)
        {
            Register((SceneDefinition)Activator.CreateInstance(type)!);
        }

        return types.Count;
    }

    public bool TryGet(string name, out SceneDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(name);
        return definitions.TryGetValue(name, out definition!);
    }

    public bool Contains(string name) => definitions.ContainsKey(name);
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>The attributes of one character, looked up by name.</summary>
public sealed class AttributeManager : Component
{
    private readonly List<CharacterAttribute> attributes = [];

    public IReadOnlyList<CharacterAttribute> Attributes => attributes;

    /// <summary>Adds an attribute, or returns the one already there under that name.</summary>
    public CharacterAttribute Add(string name, float minValue, float maxValue, float value)
    {
        var existing = Get(name);
        if (existing != null)
            return existing;
        var attribute = new CharacterAttribute(name, minValue, maxValue, value);
        attributes.Add(attribute);
        return attribute;
    }

    public CharacterAttribute? Get(string name)
    {
        foreach (var attribute in attributes)
        {
            if (string.Equals(attribute.Name, name, StringComparison.Ordinal))
                return attribute;
        }
        return null;
    }
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vennarok.Engine.Serialization;

/// <summary>
/// Shapes every object contract to the record rules, whichever resolver (source-generated or
/// reflection) made it: only the record's fields, base-class fields first, each class's fields in
/// the order they are written in the source. A field the resolver left out (a non-public
/// <see cref="RecordFieldAttribute"/> field, or any field of a context generated without fields) is
/// added here.
/// </summary>
internal static class RecordContract
{
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    public static void Apply(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        var fields = fieldCache.GetOrAdd(info.Type, FieldsInOrder);

        var byField = new Dictionary<FieldInfo, JsonPropertyInfo>();
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            var property = info.Properties[i];
            var field = property.AttributeProvider as FieldInfo ?? FindField(fields, property);
            if (field != null && Array.IndexOf(fields, field) >= 0 && !byField.ContainsKey(field))
                byField[field] = property;
            else
                info.Properties.RemoveAt(i);
        }

        for (var order = 0; order < fields.Length; order++)
        {
            var field = fields[order];
            if (!byField.TryGetValue(field, out var property))
            {
                property = CreateProperty(info, field);
                info.Properties.Add(property);
            }
            property.Order = order;
        }
    }

    // A source-generated contract may not say which member it came from; match a field by its name.
    private static FieldInfo? FindField(FieldInfo[] fields, JsonPropertyInfo property)
    {
        if (property.AttributeProvider is PropertyInfo)
            return null;
        foreach (var field in fields)
        {
            if (field.Name == property.Name)
                return field;
        }
        return null;
    }

    private static JsonPropertyInfo CreateProperty(JsonTypeInfo info, FieldInfo field)
    {
        var property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
        property.AttributeProvider = field;
        property.Get = field.GetValue;
        if (!field.IsInitOnly)
            property.Set = field.SetValue;
        return property;
    }

    private static FieldInfo[] FieldsInOrder(Type type)
    {
        var hierarchy = new List<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            hierarchy.Add(t);
        hierarchy.Reverse();

        var result = new List<FieldInfo>();
        foreach (var declaring in hierarchy)
        {
            var declared = declaring.GetFields(DeclaredInstance);
            // Metadata order is the order of the source; reflection does not promise it otherwise.
            Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in declared)
            {
                if (field.IsDefined(typeof(JsonIgnoreAttribute), true))
                    continue;
                if (field.IsPublic || field.IsDefined(typeof(RecordFieldAttribute), true))
                    result.Add(field);
            }
        }
        return [.. result];
    }
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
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

        var builtWithoutArguments = ChooseConstruction(info, fields);
        for (var order = 0; order < fields.Length; order++)
        {
            var field = fields[order];
            if (!byField.TryGetValue(field, out var property))
            {
                property = CreateProperty(info, field);
                info.Properties.Add(property);
            }
            // A field fixed at construction still comes back from its file.
            if (builtWithoutArguments && property.Set == null && field.IsInitOnly)
                property.Set = field.SetValue;
            property.Order = order;
        }
    }

    /// <summary>
    /// Records are made by their parameterless constructor, whatever its access, so absent keys keep
    /// its defaults. A record without one is made with every field at its zero value; text left
    /// null becomes "" and a list left null becomes empty, so an old file never leaves a hole that
    /// the game trips over. A constructor marked [JsonConstructor] is honoured as asked.
    /// Returns whether the record is made without constructor arguments.
    /// </summary>
    private static bool ChooseConstruction(JsonTypeInfo info, FieldInfo[] fields)
    {
        var type = info.Type;
        if (type.IsValueType)
            return true;
        if (type.IsAbstract || type.IsInterface)
            return false;
        var constructors = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        ConstructorInfo? parameterless = null;
        foreach (var constructor in constructors)
        {
            if (constructor.IsDefined(typeof(JsonConstructorAttribute), false))
                return constructor.GetParameters().Length == 0;
            if (constructor.GetParameters().Length == 0)
                parameterless = constructor;
        }
        if (parameterless != null)
        {
            if (!parameterless.IsPublic)
                info.CreateObject = () => parameterless.Invoke(null);
            return true;
        }
        info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type);
        var previous = info.OnDeserialized;
        info.OnDeserialized = record =>
        {
            FillHoles(record, fields);
            previous?.Invoke(record);
        };
        return true;
    }

    private static void FillHoles(object record, FieldInfo[] fields)
    {
        foreach (var field in fields)
        {
            if (field.GetValue(record) != null)
                continue;
            if (field.FieldType == typeof(string))
                field.SetValue(record, string.Empty);
            else if (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>))
                field.SetValue(record, Activator.CreateInstance(field.FieldType));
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

namespace Vennarok.Engine.Serialization;

/// <summary>
/// Marks a non-public field of a record as part of its JSON form. Public instance fields are always
/// part of it; properties never are (they are the record's accessors, not its data).
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public sealed class RecordFieldAttribute : Attribute
{
}

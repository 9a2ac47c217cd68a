namespace Vennarok.Engine.Scenes;

/// <summary>The three per-frame calls that have lists of their own.</summary>
internal enum UpdateKind
{
    Fixed,
    Update,
    Late,
}

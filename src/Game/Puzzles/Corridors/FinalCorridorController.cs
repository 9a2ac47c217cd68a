using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>The corridor behind the last riddle's right door: the way out of the dream.</summary>
public sealed class FinalCorridorController : Component
{
}

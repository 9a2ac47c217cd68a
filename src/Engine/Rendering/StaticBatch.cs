namespace Vennarok.Engine.Rendering;

/// <summary>
/// Static geometry of one material in one floor cell, merged into one mesh in world space. Cells let the
/// renderer skip what is behind the camera and draw near geometry first, so hidden pixels are not shaded.
/// Large pieces (floors, long walls) are kept apart and drawn after the rest.
/// </summary>
public sealed record StaticBatch(Material Material, Mesh Mesh, int SourceCount, Bounds Bounds, bool IsLarge);

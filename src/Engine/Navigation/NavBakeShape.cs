using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Navigation;

/// <summary>One solid collider as the bake sees it: its placed shape and its world bounding box.</summary>
internal readonly record struct NavBakeShape(ShapeGeometry Geometry, Bounds Bounds);

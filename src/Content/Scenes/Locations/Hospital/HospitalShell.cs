using System.Numerics;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Hospital;

/// <summary>
/// The plain parts every hospital floor is laid out with: tiled floors with plaster ceilings over
/// rectangles, two-tone walls between two floor points, tube lamps.
/// </summary>
public static class HospitalShell
{
    public static void Floor(KitSite site, string name, Vector2 min, Vector2 max, Surface floor = Surface.Tiles, Surface ceiling = Surface.Plaster) =>
        KitWalls.Floor(site.Root, name + " floor", min, max, floor, 0f, ceiling, HospitalKit.Height);

    /// <summary>A wall from (x0, z0) to (x1, z1); openings measured along it from its start.</summary>
    public static void Wall(KitSite site, string name, float x0, float z0, float x1, float z1, params KitOpening[] openings) =>
        HospitalKit.TwoToneWall(site.Root, name, new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), openings);

    /// <summary>A bare concrete wall, for the basement.</summary>
    public static void Concrete(KitSite site, string name, float x0, float z0, float x1, float z1, params KitOpening[] openings) =>
        KitWalls.Wall(site.Root, name, new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), HospitalKit.Height, Surface.Concrete, openings);

    public static void Tube(KitSite site, string name, float x, float z, float intensity = 1.1f, float range = 7f) =>
        KitLights.CeilingLamp(site, site.Root, name, new Vector3(x, HospitalKit.Height - 0.05f, z), tube: true, intensity: intensity, range: range);

    public static void Flicker(KitSite site, string name, float x, float z, int seed) =>
        KitLights.FlickeringLamp(site, site.Root, name, new Vector3(x, HospitalKit.Height - 0.05f, z), seed, intensity: 1.3f, range: 7.5f);
}

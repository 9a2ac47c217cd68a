namespace Vennarok.Skelvane.Content.Kit.Building;

/// <summary>A hole in a wall: its middle, metres along the wall from its start, its width, and from what height to what height it is open.</summary>
public readonly record struct KitOpening(float Along, float Width, float Bottom, float Top)
{
    public static KitOpening Door(float along, float width = KitDoors.Width, float height = KitDoors.Height) => new(along, width, 0f, height);

    public static KitOpening Window(float along, float width = 1f, float sill = 0.9f, float top = 2.1f) => new(along, width, sill, top);
}

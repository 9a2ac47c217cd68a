using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.RoomSystem;

namespace Vennarok.Skelvane.Content.Scenes.Locations.House;

/// <summary>
/// The rooms of the house whose furniture is switched off while their door is shut and the player is
/// elsewhere: each room's things stand under one contents object, which is what its volumes list (the
/// things keep their own on and off, so a map taken from a table stays taken when the room comes back).
/// A room's general volume covers the room itself and any room that looks into it another way (the duct
/// between the father's room and his office); a second volume over the whole house keeps the contents
/// shown while the door stands open, wherever the player is.
/// </summary>
public static class HouseRooms
{
    public const string Suffix = " contents";

    /// <summary>The floor plan of the ground floor (x from -8 to 5, z from -11 to 0) and its height.</summary>
    private static readonly (Vector3 Centre, Vector3 Size) wholeHouse = (new Vector3(-1.5f, 1.4f, -5.5f), new Vector3(13.2f, 3f, 11.2f));

    /// <summary>The object a room's things are put under.</summary>
    public static SceneObject Contents(HouseShell shell, string room) => shell.Spot(room + Suffix, Vector3.Zero);

    /// <summary>A room with its door, its own floor area (corners in x, z) and the other areas that see into it.</summary>
    public static Room Add(SceneBuilder builder, SceneObject parent, string name, Switch door, SceneObject contents, params (Vector2 Min, Vector2 Max)[] areas)
    {
        var roomObject = builder.Create(name, Vector3.Zero, parent.Transform);
        var room = roomObject.AddComponent<Room>();
        room.door = door;

        var general = builder.Create(name + " inside", Vector3.Zero, roomObject.Transform);
        foreach (var (min, max) in areas)
        {
            var box = general.AddComponent<BoxCollider>();
            var centre = (min + max) / 2;
            box.Center = new Vector3(centre.X, wholeHouse.Centre.Y, centre.Y);
            box.Size = new Vector3(max.X - min.X, wholeHouse.Size.Y, max.Y - min.Y);
            box.IsTrigger = true;
        }

        var inside = general.AddComponent<RoomTrigger>();
        inside.isGeneral = true;
        inside.hiddenObjects = [contents];

        var around = builder.Create(name + " around", Vector3.Zero, roomObject.Transform);
        var houseBox = around.AddComponent<BoxCollider>();
        houseBox.Center = wholeHouse.Centre;
        houseBox.Size = wholeHouse.Size;
        houseBox.IsTrigger = true;
        around.AddComponent<RoomTrigger>().hiddenObjects = [contents];
        return room;
    }
}

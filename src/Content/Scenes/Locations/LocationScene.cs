using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// A story location laid out as a row of rooms, each with its door, the respawn points the location
/// needs, one world-state saver listing the doors, and the props that exist in one world only.
/// </summary>
public abstract class LocationScene : SceneDefinition
{
    public const float RoomGap = 1f;

    public abstract SceneType Scene { get; }

    public override string Name => Scene.GetSceneName();

    /// <summary>Rooms in the row; locations joined by a balloon to another main scene share the count.</summary>
    public virtual int RoomCount => 3;

    public virtual Vector2 RoomSize => new(8, 8);

    public override void Build(SceneBuilder builder)
    {
        var doors = new List<Switch>(RoomCount);
        var centres = new Vector3[RoomCount];
        for (var i = 0; i < RoomCount; i++)
        {
            centres[i] = new Vector3(i * (RoomSize.X + RoomGap), 0, 0);
            var room = new RoomPrefab(Name + " Room " + (i + 1), RoomSize);
            builder.Instantiate(room, centres[i], Quaternion.Identity);
            var door = builder.Instantiate(new DoorPrefab(Name + " Door " + (i + 1)), centres[i] + room.DoorwayOffset, Quaternion.Identity);
            doors.Add(door.GetComponent<Switch>()!);
        }

        var index = 0;
        foreach (var (kind, from) in LocationLinks.RespawnsOf(Scene))
        {
            // Spread the points over the rooms, a little inside the doorway, facing into the room.
            var centre = centres[index % RoomCount];
            var point = builder.Instantiate(new RespawnPointPrefab(kind, from), centre + new Vector3(0, 0, 1.5f - RoomSize.Y / 2 + 0.5f * (index / RoomCount)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            point.Name = Name + " " + point.Name;
            index++;
        }

        var saver = builder.Create(Name + " World State").AddComponent<WorldStateSaver>();
        saver.doors = [.. doors];

        var worlds = builder.Create(Name + " Worlds");
        worlds.AddComponent<WorldActiveHandler>();
        var lighting = worlds.AddComponent<WorldChangeSettings>();
        lighting.lightingReal = LocationLighting.Real;
        lighting.lightingRed = LocationLighting.Red;
        MarkWorld(builder.Create(Name + " Real Props", centres[0], worlds.Transform), WorldType.Real);
        MarkWorld(builder.Create(Name + " Dream Props", centres[0], worlds.Transform), WorldType.Dream);
        HudLayout.Build();
        GameMenus.Build();
    }

    private static void MarkWorld(SceneObject props, WorldType world) => props.AddComponent<WorldActiveObject>().worldType = world;
}

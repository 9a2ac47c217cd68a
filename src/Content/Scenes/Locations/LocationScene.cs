using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;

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

    /// <summary>The light of each world; a location with a look of its own overrides these.</summary>
    protected virtual LightingSet LightingReal => LocationLighting.Real;

    protected virtual LightingSet LightingRed => LocationLighting.Red;

    public override void Build(SceneBuilder builder)
    {
        var worlds = builder.Create(Name + " Worlds");
        worlds.AddComponent<WorldActiveHandler>();
        var lighting = worlds.AddComponent<WorldChangeSettings>();
        lighting.lightingReal = LightingReal;
        lighting.lightingRed = LightingRed;
        var realProps = builder.Create(Name + " Real Props", Vector3.Zero, worlds.Transform);
        var dreamProps = builder.Create(Name + " Dream Props", Vector3.Zero, worlds.Transform);
        MarkWorld(realProps, WorldType.Real);
        MarkWorld(dreamProps, WorldType.Dream);

        var doors = BuildRooms(builder, realProps, dreamProps);

        var index = 0;
        foreach (var (kind, from) in LocationLinks.RespawnsOf(Scene))
        {
            var (position, rotation) = RespawnPlace(kind, from, index++);
            var point = builder.Instantiate(new RespawnPointPrefab(kind, from), position, rotation);
            point.Name = Name + " " + point.Name;
        }

        if (PaperMap is { } map)
        {
            builder.Instantiate(new PaperMapPrefab(Name + " paper map", map), PaperMapSpot, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.4f));
        }

        // Every scene of a level that has a map can show it, also the one the map does not lie in.
        if (Scene.TryGetLevel(out var level) && Array.Exists(MapItems.All, m => m.level == level))
        {
            var (min, max) = MapArea;
            builder.Instantiate(new MapCameraPrefab(Name + " map camera", min, max), Vector3.Zero, Quaternion.Identity);
        }

        var saver = builder.Create(Name + " World State").AddComponent<WorldStateSaver>();
        saver.doors = [.. doors];
        if (ArrivalOnOtherSide is { } arrival)
        {
            saver.arrivalPoint = builder.Create(Name + " arrival on the other side", arrival.Position, arrival.Rotation, saver.SceneObject.Transform);
        }
        HudLayout.Build();
        GameMenus.Build();
    }

    /// <summary>Where a world change from here lets the player out on the other side, when not where he stands: his feet and his facing (-Z turned).</summary>
    protected virtual (Vector3 Position, Quaternion Rotation)? ArrivalOnOtherSide => null;

    /// <summary>The level's paper map, lying in the level until it is taken; null for a level without one.</summary>
    protected virtual MapItemInfo? PaperMap => null;

    /// <summary>Where the paper map lies: on the floor of the first room, off the way in.</summary>
    protected virtual Vector3 PaperMapSpot => RoomCentre(0) + new Vector3(2f, 0.01f, 1.5f);

    /// <summary>The floor plan the map camera may stand over (lowest and highest x and z): the row of rooms.</summary>
    protected virtual (Vector2 Min, Vector2 Max) MapArea
    {
        get
        {
            var half = RoomSize / 2;
            return (-half, new Vector2(RoomCentre(RoomCount - 1).X + half.X, half.Y));
        }
    }

    /// <summary>
    /// Lays out the rooms and returns the doors the world change carries, in the order both worlds list
    /// them. Things of one world only go under <paramref name="realProps"/> or <paramref name="dreamProps"/>.
    /// The plain form is a row of rooms, each with its door, for locations not yet built.
    /// </summary>
    protected virtual IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var doors = new List<Switch>(RoomCount);
        for (var i = 0; i < RoomCount; i++)
        {
            var centre = RoomCentre(i);
            var room = new RoomPrefab(Name + " Room " + (i + 1), RoomSize);
            builder.Instantiate(room, centre, Quaternion.Identity);
            var door = builder.Instantiate(new DoorPrefab(Name + " Door " + (i + 1)), centre + room.DoorwayOffset, Quaternion.Identity);
            doors.Add(door.GetComponent<Switch>()!);
        }

        return doors;
    }

    /// <summary>Where the <paramref name="index"/>-th respawn point of the location stands.</summary>
    protected virtual (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index)
    {
        // Spread the points over the rooms, a little inside the doorway, facing into the room.
        var centre = RoomCentre(index % RoomCount);
        return (centre + new Vector3(0, 0, 1.5f - RoomSize.Y / 2 + 0.5f * (index / RoomCount)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
    }

    private Vector3 RoomCentre(int index) => new(index * (RoomSize.X + RoomGap), 0, 0);

    private static void MarkWorld(SceneObject props, WorldType world) => props.AddComponent<WorldActiveObject>().worldType = world;
}

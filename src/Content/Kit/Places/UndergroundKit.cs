using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Kit.Places;

/// <summary>
/// Under and behind the town: the sewer's brick tunnels with a channel of water between two walkways, and
/// the army base's bare concrete rooms with their bunker doors. A tunnel runs along its root's +X.
/// </summary>
public static class UndergroundKit
{
    public const float TunnelHeight = 3.2f;
    public const float WalkwayWidth = 1.2f;
    public const float ChannelDepth = 0.6f;

    /// <summary>A sewer tunnel: brick walls and vault, a walkway each side, the channel of water sunk between them, caged lamps.</summary>
    public static SceneObject SewerTunnel(KitSite site, string name, Vector3 start, float length, float turnDegrees = 0f, float channelWidth = 2f)
    {
        var tunnel = site.Place(name, start, turnDegrees);
        var half = channelWidth / 2 + WalkwayWidth;
        foreach (var side in new[] { -1f, 1f })
        {
            var walk = KitLook.Slab(tunnel, name + " walkway", new Vector3(length / 2, -0.15f, side * (channelWidth / 2 + WalkwayWidth / 2)), new Vector3(length, 0.3f, WalkwayWidth), Surface.Concrete);
            walk.Tag = "GROUND";
            KitLook.Slab(tunnel, name + " channel side", new Vector3(length / 2, -ChannelDepth / 2, side * (channelWidth / 2 + 0.05f)), new Vector3(length, ChannelDepth, 0.1f), Surface.Brick, solid: false);
            KitWalls.Wall(tunnel, name + (side < 0 ? " left wall" : " right wall"), new Vector3(0, 0, side * (half + 0.1f)), new Vector3(length, 0, side * (half + 0.1f)), TunnelHeight - 0.6f, Surface.Brick);
            // The vault's shoulders lean in over the walkways.
            var shoulder = KitLook.Slab(tunnel, name + " vault", new Vector3(length / 2, TunnelHeight - 0.35f, side * (half - 0.45f)), new Vector3(length, 0.2f, 1.3f), Surface.Brick, solid: false);
            shoulder.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, side * 0.6f);
            var pipe = KitLook.Post(tunnel, name + " pipe", Vector3.Zero, 0.12f, length, KitMaterials.Real(Surface.Rust), solid: false);
            pipe.Transform.LocalPosition = new Vector3(length / 2, 1.9f, side * (half - 0.1f));
            pipe.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        }

        KitLook.Slab(tunnel, name + " crown", new Vector3(length / 2, TunnelHeight, 0), new Vector3(length, 0.2f, channelWidth + 1.2f), Surface.Brick, solid: false);
        KitLook.Slab(tunnel, name + " channel bed", new Vector3(length / 2, -ChannelDepth - 0.1f, 0), new Vector3(length, 0.2f, channelWidth), Surface.Earth);
        var water = KitLook.Slab(tunnel, name + " water", new Vector3(length / 2, -0.32f, 0), new Vector3(length, 0.02f, channelWidth), Surface.Water, solid: false);
        water.Tag = "WATER";
        for (var x = 3f; x < length; x += 9f)
        {
            var cage = KitLook.Paint("Caged lamp", KitLights.Bulb * 0.8f, KitLights.Bulb * 0.7f);
            KitLook.Block(tunnel, name + " lamp", new Vector3(x, 2.5f, -half + 0.08f), new Vector3(0.2f, 0.25f, 0.15f), cage);
            KitLights.Lamp(site, name + " lamp " + (int)(x / 9 + 1), tunnel.Transform.TransformPoint(new Vector3(x, 2.3f, -half + 0.5f)), KitLights.Bulb, 1.1f, 8f);
        }

        return tunnel;
    }

    /// <summary>A bare concrete room between two corners (feet, in world space) with the openings asked for and a caged lamp.</summary>
    public static SceneObject ConcreteRoom(KitSite site, string name, Vector2 min, Vector2 max, float height = 3f,
        KitOpening[]? north = null, KitOpening[]? south = null, KitOpening[]? west = null, KitOpening[]? east = null)
    {
        var room = site.Place(name, Vector3.Zero);
        KitWalls.Floor(room, name + " floor", min, max, Surface.Concrete, 0f, Surface.Concrete, height);
        KitWalls.Box(room, name, min, max, height, Surface.Concrete, north, south, west, east);
        var centre = (min + max) / 2;
        KitLights.CeilingLamp(site, room, name + " lamp", new Vector3(centre.X, height - 0.05f, centre.Y), tube: true, intensity: 1f, range: Math.Max(6f, (max - min).Length() * 0.7f));
        return room;
    }

    /// <summary>A bunker door: a sliding steel leaf in a thick frame with yellow and black edges, in an opening as for <see cref="KitDoors.Sliding"/>.</summary>
    public static Switch BunkerDoor(KitSite site, SceneObject parent, string name, Vector3 gapFoot, float turnDegrees, float width = 1.4f, float height = 2.3f)
    {
        var frame = site.Builder.Create(name + " frame", gapFoot, KitLook.Turn(turnDegrees), parent.Transform);
        var stripe = KitLook.Paint("Warning stripes", new Color(0.6f, 0.5f, 0.05f));
        foreach (var side in new[] { -1f, 1f })
        {
            KitLook.Slab(frame, name + " jamb", new Vector3(side * (width / 2 + 0.12f), height / 2, 0), new Vector3(0.24f, height, 0.45f), Surface.Rust);
            KitLook.Block(frame, name + " stripe", new Vector3(side * (width / 2 + 0.01f), height / 2, -0.23f), new Vector3(0.04f, height, 0.02f), stripe);
        }

        KitLook.Slab(frame, name + " head", new Vector3(0, height + 0.15f, 0), new Vector3(width + 0.48f, 0.3f, 0.45f), Surface.Rust);
        return KitDoors.Sliding(site, parent, name, gapFoot, turnDegrees, Surface.Rust, width, height, 3f);
    }
}

using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Settings.Quality.Lights;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Content.Prefabs.Weapons;

/// <summary>
/// A grenade in flight: its model tumbling along, and the blast's fireball and light hidden until it
/// goes off. The spent object stays a few seconds so the explosion played on it rings out.
/// </summary>
public sealed class GrenadeProjectilePrefab : Prefab
{
    public const float Linger = 4.5f;
    public const float BlastNoiseRadius = 40f;

    public override string Name => "Thrown grenade";

    public override void Build(SceneObject root)
    {
        var body = new SceneObject("Model", root.Transform);
        WeaponModels.Grenade(body);
        var blast = new SceneObject("Blast", root.Transform);
        WeaponLook.Ball(blast, "Fireball", Vector3.Zero, 1.2f, WeaponLook.Flash);
        var light = blast.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.6f, 0.25f);
        light.Intensity = 5f;
        light.Range = 12f;
        blast.AddComponent<RealtimeLight>();
        blast.SetActive(false);
        var explosive = root.AddComponent<ThrownExplosive>();
        explosive.Body = body;
        explosive.Flash = blast;
        explosive.FlashTime = 0.2f;
        explosive.Linger = Linger;
        // The blast is heard much further than a shot: monsters come from all around to see.
        root.AddComponent<WeaponSoundWave>().maxRadius = BlastNoiseRadius;
    }
}

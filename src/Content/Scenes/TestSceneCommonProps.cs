using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The common props in the far east corner of the open end of the test hall (x 12 to 18, z 16 to 21):
/// crates and rubbish circling their spawners, a laser beam across to a target, a spinning sign, a
/// crow on the wall, a broken crate that flies apart when shown and a lamp that comes to the player.
/// </summary>
public static class TestSceneCommonProps
{
    public const string CrateSpawner = "Test crate spawner";
    public const string TrashSpawner = "Test trash spawner";
    public const string Laser = "Test laser";
    public const string LaserTarget = "Test laser target";
    public const string SpinningSign = "Test spinning sign";
    public const string Crow = "Test crow";
    public const string Debris = "Test crate debris";
    public const string FollowingLamp = "Test lamp that comes to the player";

    public static readonly Vector3 WhirlCentre = new(14.5f, 1.8f, 18.5f);

    public static void Build(SceneBuilder builder)
    {
        var root = builder.Create("Common props");
        var crates = builder.Create(CrateSpawner, WhirlCentre, root.Transform).AddComponent<CrateCreator>();
        crates.cratePrefab = new CratePrefab();
        (crates.minX, crates.maxX, crates.minY, crates.maxY, crates.minZ, crates.maxZ) = (13.5f, 15.5f, 1.6f, 2f, 17.5f, 19.5f);
        var trash = builder.Create(TrashSpawner, WhirlCentre, root.Transform).AddComponent<TrashCreator>();
        (trash.minX, trash.maxX, trash.minY, trash.maxY, trash.minZ, trash.maxZ) = (13f, 16f, 1.2f, 2.4f, 17f, 20f);
        var whirl = root.AddComponent<TestHallWhirl>();
        (whirl.crates, whirl.trash) = (crates, trash);

        builder.Instantiate(new LaserPrefab(Laser), new Vector3(17.5f, 1f, 20.5f), Quaternion.Identity, root.Transform);
        FurnitureLook.Part(root, LaserTarget, new Vector3(17.5f, 1f, 16f), new Vector3(0.6f, 0.6f, 0.6f), FurnitureLook.DarkWood, solid: true);

        var sign = FurnitureLook.Part(root, SpinningSign, new Vector3(12.5f, 2.6f, 21f), new Vector3(0.8f, 0.5f, 0.04f), FurnitureLook.Frame);
        sign.GetComponent<Vennarok.Engine.Rendering.MeshRenderer>()!.IsStatic = false;
        sign.AddComponent<RotationObject>().speed = 45f;

        var crow = builder.Create(Crow, new Vector3(16f, 4f, 21.6f), root.Transform).AddComponent<Objects.Common.Crow>();
        crow.sounds = [new SoundInfo { name = "Crow", clip = "crow.caw" }];
        (crow.minPeriodSound, crow.maxPeriodSound) = (6f, 15f);

        var debris = builder.Instantiate(new DebrisPrefab(), new Vector3(12.5f, 0f, 18f), Quaternion.Identity, root.Transform);
        debris.Name = Debris;
        debris.SetActive(false);

        // A lamp over the corner, so the whirl can be seen from the aisle.
        var cornerLamp = builder.Create("Test props corner lamp", new Vector3(15f, 4f, 18.5f), root.Transform).AddComponent<Vennarok.Engine.Rendering.Light>();
        cornerLamp.Type = Vennarok.Engine.Rendering.LightType.Point;
        cornerLamp.Color = new Vennarok.Engine.Rendering.Color(1f, 0.85f, 0.65f);
        cornerLamp.Intensity = 1.6f;
        cornerLamp.Range = 9f;

        var lamp = builder.Create(FollowingLamp, new Vector3(16f, 3f, 17f), root.Transform);
        var follow = lamp.AddComponent<MoveObjectToPlayerPosition>();
        follow.target = lamp.Transform;
        follow.offset = new Vector3(0, 2.2f, 0);
        var light = lamp.AddComponent<Vennarok.Engine.Rendering.Light>();
        light.Type = Vennarok.Engine.Rendering.LightType.Point;
        light.Intensity = 0.8f;
        light.Range = 5f;
        lamp.SetActive(false);
    }
}

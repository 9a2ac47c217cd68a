/*
 * Checks the quality tiers from the choice of one to its effect on the picture. The first tests
 * cover the tier recommended for a renderer name and that it is stored on the first launch alone.
 * The large theory plays into the house, switches tiers through SettingsManager and then inspects
 * the camera, fog, lights, shadows and tier-bound objects. The last test replaces the quality
 * tables and checks how a scene's settings are put together from them. The helpers at the end
 * start the game in the house and build the lamps and objects that react to a tier.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Settings.Quality.Lights;
using Vennarok.Skelvane.Testing;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Tests.Settings.Quality;

public class QualityTiersTests
{
    /// <summary>
    /// Unknown hardware gets the middle tier, the software renderers get Low and the graphics cards
    /// get High. No row expects Ultra, which is left for the player to choose.
    /// </summary>
    [Theory]
    [InlineData(null, QualityTier.Medium)]
    [InlineData("", QualityTier.Medium)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", QualityTier.Low)]
    [InlineData("softpipe", QualityTier.Low)]
    [InlineData("Software Rasterizer", QualityTier.Low)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", QualityTier.High)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", QualityTier.High)]
    public void TheRecommendationFollowsTheWindowsRenderer(string? renderer, QualityTier expected)
    {
        Assert.Equal(expected, QualityExtension.GetRecommendedQuality(renderer));
    }

    [Fact]
    public void OnlyTheFirstLaunchStoresTheRecommendedTier()
    {
        string folder;
        using (var first = new GameDriver(boot: false))
        {
            // The second driver opens this same folder, so it has to outlive the first one.
            folder = first.KeepDataFolder();
            // The name has to be in place before Boot, where the recommendation is made; that is
            // why the driver is created without booting.
            first.Host.Context.RenderWorld.RendererName = "llvmpipe (LLVM 15.0.6, 256 bits)";
            first.Boot();
            Assert.Equal("Low", first.ReadFile<Vennarok.Skelvane.Settings.Settings>("settings")!.quality);
            Assert.Contains("QualityChanged Low", first.Events.Lines);
        }

        // The next launch, on a machine with a graphics card, keeps what the player has.
        using var second = new GameDriver(boot: false, existingDataFolder: folder);
        second.Host.Context.RenderWorld.RendererName = "NVIDIA GeForce RTX 3060/PCIe/SSE2";
        second.Boot();
        // This renderer would be recommended High, so Low can only have come from the file.
        Assert.Equal(QualityTier.Low, SettingsManager.Default.Quality);
        Assert.Equal("Low", second.ReadFile<Vennarok.Skelvane.Settings.Settings>("settings")!.quality);
    }

    /// <summary>
    /// Low differs from the rest in shading and in switching decorative lamps off. Post-processing
    /// and shadows begin at High, and Ultra adds only view distance to it, 50 against 40.
    /// </summary>
    [Theory]
    [InlineData(QualityTier.Low, ShadingMode.PerVertex, false, false, false, 20f, 18f)]
    [InlineData(QualityTier.Medium, ShadingMode.PerPixel, false, true, false, 28f, 24f)]
    [InlineData(QualityTier.High, ShadingMode.PerPixel, true, true, true, 40f, 30f)]
    [InlineData(QualityTier.Ultra, ShadingMode.PerPixel, true, true, true, 50f, 30f)]
    public void EachTierSetsTheCameraTheProgramTheLightsAndTheTierBoundObjects(
        QualityTier tier, ShadingMode shading, bool post, bool decorLit, bool shadows, float look, float fogEnd)
    {
        using var driver = IntoTheHouse();
        var (decor, cannotDoWithout) = (Lamp("decor lamp", false), Lamp("room lamp", true));
        // Only this lamp asks for shadows, so the two lamps show apart what the tier allows and
        // what the lamp wants.
        decor.onShadows = true;
        var onlyLow = Bound("dust", QualityTier.Low);
        var onlyRich = Bound("cobwebs", QualityTier.High, QualityTier.Ultra);
        // Added once the bound objects exist; it is what switches them when the tier changes.
        new SceneObject("tier objects").AddComponent<QualityActiveHandler>();

        // Start from another tier so that every value below is set by the change.
        SettingsManager.Default.Quality = tier == QualityTier.High ? QualityTier.Low : QualityTier.High;
        // A frame between the two changes lets the first take full effect, so the second is a real
        // switch from a settled tier.
        driver.RunFrames(1);
        SettingsManager.Default.Quality = tier;
        driver.RunFrames(1);

        var world = driver.Host.Context.RenderWorld;
        Assert.Equal(shading, world.Settings.Shading);
        var camera = driver.Players.Player!.PlayerCameras[0].SceneObject.GetComponent<Camera>()!;
        Assert.Equal(look, camera.FarClipPlane);
        Assert.Equal(post, camera.PostProcessing);
        // The house's own fog ends at 30 m; a cheaper tier pulls it in, a richer one leaves it.
        Assert.Equal(fogEnd, world.Settings.DrawnFogEnd);

        Assert.Equal(decorLit, decor.SceneObject.GetComponent<Light>()!.Enabled);
        // Being disabled is not enough: the light's data must also leave the list the renderer
        // draws from.
        Assert.Equal(decorLit, world.Lights.Contains(decor.SceneObject.GetComponent<Light>()!.Data));
        Assert.Equal(shadows, decor.HardShadows);
        // The lamp marked as always active stays lit even at Low, where the decorative one goes
        // out.
        Assert.True(cannotDoWithout.SceneObject.GetComponent<Light>()!.Enabled);
        Assert.False(cannotDoWithout.HardShadows); // it does not ask for shadows
        // Both objects start inactive, so the handler must be able to find and wake an object that
        // is switched off.
        Assert.Equal(tier == QualityTier.Low, onlyLow.ActiveSelf);
        Assert.Equal(tier is QualityTier.High or QualityTier.Ultra, onlyRich.ActiveSelf);

        // The torch alone draws a shadow map, and only at High and Ultra; a lamp that asks for shadows never does.
        EventBus.Dispatch(new FlashlightActiveChanged(true));
        // Gives the torch a frame to react to the event before the lights are collected.
        driver.RunFrames(1);
        var lights = new List<Light>();
        driver.Players.Player!.SceneObject.GetComponentsInChildren(lights);
        var torch = lights.Single(l => l.SceneObject.Name == "Flashlight");
        Assert.Contains(torch.Data, world.Lights);
        Assert.Equal(shadows, torch.CastsShadows);
        Assert.Same(shadows ? torch.Data : null, world.FindShadowCaster());
    }

    [Fact]
    public void ATierWithoutTheSceneTakesItsLowEntryAndTheBackgroundFollowsTheWorld()
    {
        using var driver = new GameDriver();
        var real = new Color(0.1f, 0.2f, 0.3f);
        var dream = new Color(0.6f, 0f, 0f);
        // Low knows only the house and Medium only the test scene, so each lookup below shows
        // which tier's table answered.
        var lowHouse = new QualityLevel(SceneType.House, 3f, 12f, 15f, 0f, CameraClearMode.SolidColor, real, dream);
        var mediumTest = new QualityLevel(SceneType.Test, 9f, 50f, 60f, 20f, CameraClearMode.Skybox, Color.Black, Color.Black);
        var manager = driver.Game.qualityManager!;
        manager.qualityLevels = new QualityLevels(
            QualityTier.Low,
            new QualityInfo(0f, 30, false), new QualityInfo(0.5f, 60, true), new QualityInfo(0.7f, 60, true), new QualityInfo(0.9f, 60, true),
            [lowHouse], [mediumTest], [], []);
        SettingsManager.Default.Quality = QualityTier.Medium;

        var house = manager.GetQualitySettings(SceneType.House);
        // A mix of two tiers: 0.5, 60 and true are Medium's general values, and the distances, fog
        // and background come from Low's house row. The world is not the dream yet, so the first
        // colour is used.
        Assert.Equal(new QualitySettings(0.5f, 60, true, 3f, 12f, 15f, 0f, CameraClearMode.SolidColor, real), house);
        // Medium has its own row for this scene, so there is no step down to Low.
        Assert.Equal(50f, manager.GetQualitySettings(SceneType.Test).EndFog);

        driver.Game.levelManager!.State.world = nameof(Vennarok.Skelvane.Objects.Worlds.WorldType.Dream);
        // The same row now gives its second colour, since the world is looked up at each call.
        Assert.Equal(dream, manager.GetQualitySettings(SceneType.House).CameraBackground);
        // A scene the low table lacks as well is a fault of the tables, said plainly.
        var error = Assert.Throws<InvalidOperationException>(() => manager.GetQualitySettings(SceneType.Park));
        Assert.Contains("Park", error.Message);
    }

    /// <summary>
    /// Starts a game in test mode and returns once the house is loaded and the player is active.
    /// The caller owns the driver and must dispose it.
    /// </summary>
    private static GameDriver IntoTheHouse()
    {
        var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.House;
            game.respawnType = PlayerRespawnType.Test;
        }).WithoutStorePrompts();
        driver.RunSeconds(1.1);
        // Loading runs over many frames, so the flows must finish before it makes sense to wait
        // for the player.
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 10, "the player");
        return driver;
    }

    /// <summary>
    /// Builds a point lamp whose RealtimeLight follows the tier, unless always is set.
    /// </summary>
    private static RealtimeLight Lamp(string name, bool always)
    {
        var lamp = new SceneObject(name);
        // Kept inactive while it is put together, so that alwaysLightActive is already set when
        // the lamp comes to life.
        lamp.SetActive(false);
        lamp.AddComponent<Light>().Type = LightType.Point;
        lamp.AddComponent<RealtimeLight>().alwaysLightActive = always;
        lamp.SetActive(true);
        return lamp.GetComponent<RealtimeLight>()!;
    }

    /// <summary>
    /// Makes an object meant for the given tiers only. It is left inactive, so seeing it active
    /// proves that the handler switched it on.
    /// </summary>
    private static SceneObject Bound(string name, params QualityTier[] tiers)
    {
        var o = new SceneObject(name);
        o.AddComponent<QualityActiveObject>().supportedQualities = tiers;
        o.SetActive(false);
        return o;
    }
}

using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

/// <summary>
/// The world kit laid out for a look at it: a street at night, a hospital's reception, corridor and ward,
/// a cemetery with its church, a sewer tunnel, and an army base's room beside a corner of the park, far
/// enough apart that the fog keeps each to itself. The same layout is registered once per world.
/// </summary>
public abstract class KitShowcaseScene : SceneDefinition
{
    protected abstract SceneType Scene { get; }

    public override string Name => Scene.GetSceneName();

    public override void Build(SceneBuilder builder)
    {
        var worlds = builder.Create(Name + " Worlds");
        worlds.AddComponent<WorldActiveHandler>();
        var lighting = worlds.AddComponent<WorldChangeSettings>();
        lighting.lightingReal = KitLighting.NightReal;
        lighting.lightingRed = KitLighting.NightRed;
        var realProps = builder.Create(Name + " Real Props", Vector3.Zero, worlds.Transform);
        var dreamProps = builder.Create(Name + " Dream Props", Vector3.Zero, worlds.Transform);
        realProps.AddComponent<WorldActiveObject>().worldType = WorldType.Real;
        dreamProps.AddComponent<WorldActiveObject>().worldType = WorldType.Dream;
        var site = new KitSite(builder, builder.Create(Name + " Kit"), realProps, dreamProps);

        KitLights.Moon(site, Name + " moon");
        var doors = new List<Switch>();
        doors.AddRange(ShowcaseStreet.Build(site, Name));
        doors.AddRange(ShowcaseHospital.Build(site, Name));
        doors.AddRange(ShowcaseCemetery.Build(site, Name, Scene));
        doors.AddRange(ShowcaseUnderground.Build(site, Name, Scene));

        foreach (var view in ShowcaseView.All)
        {
            LevelKit.Respawn(site, Name, PlayerRespawnType.ChangeLevel, view.Feet, view.Yaw * 180f / MathF.PI, view.From);
        }

        // The sewer's far end leads back to the showcase itself, so its exit has somewhere to arrive.
        LevelKit.Respawn(site, Name, PlayerRespawnType.ChangeLevel, new Vector3(134f, 0f, 98.45f), 90f, Scene);
        LevelKit.Respawn(site, Name, PlayerRespawnType.Test, ShowcaseView.Yard.Feet, ShowcaseView.Yard.Yaw * 180f / MathF.PI);

        // Until a player stands in the yard, the showcase looks at it through a camera of its own.
        var eye = ShowcaseView.Yard.Feet + new Vector3(0, 1.6f, 0);
        var camera = builder.Create(Name + " showcase camera", eye, ShowcaseView.Yard.Rotation);
        camera.AddComponent<Camera>().FarClipPlane = 80f;
        camera.AddComponent<AudioListener>();
        camera.AddComponent<ShowcaseCamera>();

        var saver = builder.Create(Name + " World State").AddComponent<WorldStateSaver>();
        saver.doors = [.. doors];
        HudLayout.Build();
        GameMenus.Build();
    }
}

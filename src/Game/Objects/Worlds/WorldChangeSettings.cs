using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>
/// Sets the scene's fog, sky and light-map tint for the current world. The Dream set is the red one.
/// </summary>
public sealed class WorldChangeSettings : Component
{
    public LightingSet? lightingReal;
    public LightingSet? lightingRed;

    public void UpdateSettings()
    {
        var set = WorldCameraSettings.CurrentWorld() == WorldType.Dream ? lightingRed : lightingReal;
        if (set is not null && EngineContext.Current is { } engine)
        {
            set.ApplyTo(engine.RenderWorld.Settings);
        }
    }

    protected override void Start() => UpdateSettings();
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Rendering;

/// <summary>Applies a lighting set (ambient, fog, sky, light-map tint) to the engine when its scene's object wakes.</summary>
public sealed class SceneLighting : Component
{
    public LightingSet? Set { get; set; }

    /// <summary>Applies <see cref="Set"/> now (the world switch calls this after choosing the set).</summary>
    public void Apply()
    {
        if (Set is not null)
        {
            Set.ApplyTo(RenderComponent.World.Settings);
        }
    }

    protected override void OnEnable() => Apply();
}

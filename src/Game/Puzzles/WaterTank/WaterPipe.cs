using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.WaterTank;

/// <summary>A pipe over a basin: its water shows while its button pours.</summary>
public sealed class WaterPipe : Component
{
    public SceneObject? waterEffects;

    public bool Opened
    {
        get => waterEffects?.ActiveSelf ?? false;
        set
        {
            if (waterEffects is not null && waterEffects.ActiveSelf != value)
            {
                waterEffects.SetActive(value);
            }
        }
    }
}

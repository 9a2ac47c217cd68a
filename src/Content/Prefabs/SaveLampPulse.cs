using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>The recorder's red lamp breathes slowly, so it catches the eye across a dark room.</summary>
public sealed class SaveLampPulse : Component
{
    public Light? glow;
    public float baseIntensity = 0.5f;
    public float period = 2.4f;

    protected override void Update()
    {
        if (glow is null)
        {
            return;
        }

        var t = (float)(Time.UnscaledTime % period) / period;
        glow.Intensity = baseIntensity * (0.775f + (0.225f * MathF.Sin(t * MathF.Tau)));
    }
}

using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// Turns the sky slowly about the vertical, <see cref="speedRotation"/> degrees a second of real time, so
/// it keeps turning under the pause menu too. The angle goes to the sky's rotation in the scene's look.
/// </summary>
public sealed class RotationSkybox : Component
{
    public float speedRotation = 1f;

    private float angle;

    public float Angle => angle;

    protected override void Update()
    {
        angle += speedRotation * Time.UnscaledDeltaTime;
        if (angle >= 360f)
        {
            angle = 0f;
        }

        if (EngineContext.Current is { } engine)
        {
            engine.RenderWorld.Settings.SkyRotation = angle;
        }
    }
}

using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>
/// A soft light that goes with a close-up camera: in a room the player walked into with only his
/// torch (or the red gloom of the Dream), the thing he bends over must still be readable. It lives
/// under the camera's object, so it shines only while the close-up is open.
/// </summary>
public static class CloseUpLamp
{
    public const string Suffix = " lamp";

    public static Light Add(SceneObject view)
    {
        ArgumentNullException.ThrowIfNull(view);
        var lamp = new SceneObject(view.Name + Suffix, view.Transform);
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Color = new Color(1f, 0.9f, 0.75f);
        light.Intensity = 1.2f;
        light.Range = 3f;
        light.SpotAngle = 70f;
        light.InnerSpotAngle = 40f;
        return light;
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>One ending in a gallery: its picture once the player has seen it, a lock until then.</summary>
public sealed class EndingView : Component
{
    public EndingType ending;
    public SceneObject? endingImage;
    public SceneObject? lockImage;

    protected override void OnEnable()
    {
        var seen = ProfileManager.Default.GetOpenedEndings().Contains(ending);
        endingImage?.SetActive(seen);
        lockImage?.SetActive(!seen);
    }
}

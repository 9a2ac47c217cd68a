using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Enemies.Clown;

/// <summary>The boss's health bar over the fight: the bar and the name above it, shown and hidden together.</summary>
public sealed class ClownHealthUI
{
    public Slider? healthUI;
    public SceneObject? name;

    public bool IsShown => healthUI is { SceneObject.ActiveSelf: true };

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    public void SetHealth(float health) => healthUI?.SetValueWithoutNotify(health);

    private void Switch(bool shown)
    {
        healthUI?.SceneObject.SetActive(shown);
        name?.SetActive(shown);
    }
}

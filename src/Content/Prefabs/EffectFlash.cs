using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A flash that goes out by itself: switched on, it switches itself off again after <see cref="seconds"/>.</summary>
public sealed class EffectFlash : Component
{
    public float seconds = 0.6f;

    protected override void OnEnable() => this.Invoke(() => SceneObject.SetActive(false), seconds);
}

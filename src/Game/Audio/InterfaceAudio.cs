using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Audio;

/// <summary>
/// Plays the interface sounds widgets ask for, from the sound sources below it. They ignore the
/// listener pause, so the pause menu's clicks are heard.
/// </summary>
public sealed class InterfaceAudio : Component
{
    private readonly List<SoundSource> sources = [];
    private readonly Subscriptions subscriptions = new();

    public IReadOnlyList<SoundSource> Sources => sources;

    protected override void OnEnable()
    {
        sources.Clear();
        SceneObject.GetComponentsInChildren(sources, includeInactive: true);
        subscriptions.Add(EventBus.Subscribe<SoundRequested>(e => Find(e.sound)?.PlaySound()));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private SoundSource? Find(Sound sound)
    {
        foreach (var source in sources)
        {
            if (source.sound == sound)
            {
                return source;
            }
        }

        return null;
    }
}

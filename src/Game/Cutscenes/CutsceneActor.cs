using Vennarok.Engine.Audio;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>
/// A voiced character of a timeline: the Russian voice for the Russian-compatible languages, the
/// English one otherwise. Where no voice is recorded the timeline's captions speak for it.
/// </summary>
public class CutsceneActor : Component
{
    public AudioSource? enAudioSource;
    public AudioSource? ruAudioSource;
    public LipSync? lipSync;

    private readonly Subscriptions subscriptions = new();

    /// <summary>The voice in use, or null when the actor has none.</summary>
    public AudioSource? CurrentVoice { get; private set; }

    protected override void Awake() => ChooseVoice();

    protected override void OnEnable() => subscriptions.Add(EventBus.Subscribe<LanguageChanged>(ChooseVoice));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void ChooseVoice()
    {
        var russian = LocalizationHelper.IsCurrentLanguageRussianCompatible();
        var chosen = russian ? ruAudioSource : enAudioSource;
        var other = russian ? enAudioSource : ruAudioSource;
        chosen?.SceneObject.SetActive(true);
        if (other is not null && !ReferenceEquals(other.SceneObject, chosen?.SceneObject))
        {
            other.SceneObject.SetActive(false);
        }

        CurrentVoice = chosen;
        if (lipSync is not null)
        {
            lipSync.source = chosen;
        }
    }
}

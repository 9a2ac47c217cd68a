using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Profile.Events;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>One clown model of a timeline; only the one of the profile's clown skin is shown.</summary>
public sealed class CutsceneClown : CutsceneActor
{
    public ClownSkin skin;

    private Subscription? skinChanged;

    protected override void Awake()
    {
        base.Awake();

        // Held from waking to destruction, not while enabled: a hidden model is switched off and must
        // still hear the skin change that shows it again.
        skinChanged = EventBus.Subscribe<ClownSkinChanged>(ShowIfChosen);
        ShowIfChosen();
    }

    protected override void OnDestroy()
    {
        skinChanged?.Unsubscribe();
        skinChanged = null;
    }

    private void ShowIfChosen() => SceneObject.SetActive(ProfileManager.Default.GetClownSkin() == skin);
}

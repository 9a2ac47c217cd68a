using Vennarok.Engine.Character;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// The crosshair in the middle of the view and, under it, what the use key does with the thing the
/// view rests on ("[E] Pick up: Flashlight", "[E] Read"). The crosshair takes the accent colour while
/// something can be used, so the player sees the aim is right before pressing.
/// </summary>
public sealed class UsePrompt : Component
{
    public Graphic[] crosshair = [];
    public Label? text;

    /// <summary>The same words in black just behind, so the prompt reads over a lit wall as over the dark.</summary>
    public Label? shadow;
    public Color idleColor = new(0.9f, 0.88f, 0.85f, 0.55f);
    public Color activeColor = new(0.95f, 0.25f, 0.2f, 0.95f);

    private Interactable? shownFor;
    private UsePromptText shown;
    private string? shownLanguage;
    private SceneObject? abilityOf;
    private InteractAbility? ability;

    /// <summary>The thing the prompt speaks of, or null while the view rests on nothing usable.</summary>
    public Interactable? Target => shownFor;

    protected override void OnEnable()
    {
        shownFor = null;
        shownLanguage = null;
        text?.SceneObject.SetActive(false);
        shadow?.SceneObject.SetActive(false);
        Tint(idleColor);
    }

    protected override void LateUpdate()
    {
        var target = UsableInView();
        var language = UiSystem.Current.Localization.CurrentLanguage;
        // The language may change in the settings while the view rests on the same thing.
        if (target == shownFor && language == shownLanguage)
        {
            return;
        }

        shownFor = target;
        shownLanguage = language;
        Tint(target is null ? idleColor : activeColor);
        if (target is not null)
        {
            shown = UsePromptText.For(target);
        }

        Show(text, target is not null);
        Show(shadow, target is not null);
    }

    private void Show(Label? label, bool visible)
    {
        if (label is null)
        {
            return;
        }

        if (visible)
        {
            if (shown.ItemTerm is { } item)
            {
                label.SetTerm(shown.Term, UiSystem.Current.Localization.Get(item));
            }
            else
            {
                label.SetTerm(shown.Term);
            }
        }

        label.SceneObject.SetActive(visible);
    }

    private Interactable? UsableInView()
    {
        if (!GameManager.HasInstance || GameManager.Instance.playerManager is not { } players || !players.IsActivePlayer())
        {
            return null;
        }

        // Looked up once per player: a new one comes with every level.
        var body = players.Player!.Character.SceneObject;
        if (body != abilityOf)
        {
            abilityOf = body;
            ability = body.GetComponent<InteractAbility>();
        }

        if (ability is not { IsActiveAndEnabled: true } || ability.Current is not { } current || !current.CanInteract(ability.Interactor))
        {
            return null;
        }

        return current;
    }

    private void Tint(Color color)
    {
        foreach (var graphic in crosshair)
        {
            graphic.Color = color;
        }
    }
}

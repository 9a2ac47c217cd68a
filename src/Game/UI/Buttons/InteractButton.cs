using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.UI.Buttons;

/// <summary>
/// What the interact button shows for the interactable in reach: the item a lock needs (on its
/// background, greyed while the player lacks it), an object's own icon, or the plain hand.
/// </summary>
public sealed class InteractButton : Component
{
    private static readonly Logger logger = Logger.Create<InteractButton>(false);

    public string fallbackImage = "ui/interact";

    private readonly Subscriptions subscriptions = new();
    private InteractableWithInventoryItem? lockTarget;

    public string Image { get; private set; } = "";

    public bool ShowBackground { get; private set; }

    public bool GreyedOut { get; private set; }

    protected override void OnEnable()
    {
        Image = fallbackImage;
        subscriptions.Add(EventBus.Subscribe<InteractableChanged>(e => Show(e.interactable)));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    // The player may pick up the missing item while looking at the lock.
    protected override void Update()
    {
        if (lockTarget is not null)
        {
            GreyedOut = !lockTarget.CanInteract();
        }
    }

    public void Show(Interactable interactable)
    {
        ArgumentNullException.ThrowIfNull(interactable);
        lockTarget = interactable.SceneObject.GetComponent<InteractableWithInventoryItem>();
        if (lockTarget is not null)
        {
            Image = Or(lockTarget.InteractImage);
            GreyedOut = !lockTarget.CanInteract();
            ShowBackground = true;
            logger.Log("InteractableWithInventoryItem: " + interactable.Name + ", image: " + Image);
            return;
        }

        GreyedOut = false;
        ShowBackground = false;
        var provider = interactable as InteractableImageProvider ?? interactable.SceneObject.GetComponent<InteractableImageProvider>();
        if (provider is not null)
        {
            Image = Or(provider.InteractImage);
            logger.Log("InteractableImageProvider: " + interactable.Name + ", image: " + Image);
            return;
        }

        Image = fallbackImage;
    }

    private string Or(string? image) => string.IsNullOrEmpty(image) ? fallbackImage : image;
}

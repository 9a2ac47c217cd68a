/*
 * Lets the player take a paper map once. Start registers the item with its Interactable and hides
 * it if MapManager already has the map; Interact hides it, has MapManager record it, then shows a
 * message.
 */
using Vennarok.Engine.Character;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Maps;

/// <summary>A paper map lying in a level: taking it puts the level on the map screen. Once taken it stays gone.</summary>
public sealed class MapItem : Component, IInteractableTarget
{
    public MapItemInfo? info;

    protected override void Start()
    {
        SceneObject.GetComponent<Interactable>()?.SetTarget(this);
        // HasMap compares names against State, so the loaded record must be in place before Start
        // runs.
        if (info is not null && Manager()?.HasMap(info) == true)
        {
            SceneObject.SetActive(false);
        }
    }

    public bool CanInteract(SceneObject character) => info is not null;

    public void Interact(SceneObject character)
    {
        var map = info ?? throw new InvalidOperationException("MapItem: no map set on " + Name);
        SceneObject.SetActive(false);
        (Manager() ?? throw new InvalidOperationException("MapItem: no map manager")).PickUpMap(map);
        var text = string.Format("{0} {1}", Localized(map.pickUpMessage), Localized(map.title));
        // The map is already recorded here, so a missing message manager costs only the notice.
        ManagerLookup.Find(g => g.messageManager)?.ShowMessage(new Message(text, Message.DefaultDelay, MessagePriority.Low));
    }

    private static string Localized(string term) => term.Length == 0 ? "" : Localization.Default.Get(term);

    private static MapManager? Manager() => ManagerLookup.Find(g => g.mapManager);
}

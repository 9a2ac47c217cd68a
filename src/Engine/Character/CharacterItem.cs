using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// An item the character can hold and equip (a weapon): lives under the character, hidden until
/// owned and equipped. Its <see cref="ItemAction"/> components (shooting, hitting) sit on the same object.
/// </summary>
public sealed class CharacterItem : Component
{
    private readonly List<ItemAction> actions = [];
    private bool actionsFound;

    public ItemType? Type { get; set; }

    public bool Owned { get; internal set; }

    public bool Equipped { get; internal set; }

    public IReadOnlyList<ItemAction> Actions
    {
        get
        {
            if (!actionsFound)
            {
                actionsFound = true;
                SceneObject.GetComponents(actions);
            }
            return actions;
        }
    }

    public T? GetAction<T>() where T : ItemAction
    {
        foreach (var action in Actions)
        {
            if (action is T found)
                return found;
        }
        return null;
    }
}

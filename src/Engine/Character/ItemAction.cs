using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// What an equipped item does when used. Actions that fire ammunition name its type and hold a
/// loaded amount; the rest report none and hold nothing.
/// </summary>
public abstract class ItemAction : Component
{
    private CharacterItem? item;
    private Inventory? inventory;

    public CharacterItem? Item => item ??= SceneObject.GetComponent<CharacterItem>();

    public Inventory? Inventory => inventory ??= SceneObject.GetComponentInParent<Inventory>(includeInactive: true);

    public string UseInputName { get; set; } = InputNames.Fire1;

    /// <summary>The ammunition this action spends, or none.</summary>
    public virtual ItemType? AmmoType => null;

    public virtual int LoadedAmount
    {
        get => 0;
        set { }
    }

    /// <summary>Uses the item once; returns whether anything happened.</summary>
    public abstract bool Use();

    protected override void Update()
    {
        var equipped = Item;
        if (equipped == null || !equipped.Equipped)
            return;
        var player = Inventory?.PlayerInput;
        if (player != null && player.ActiveInput.GetButtonDown(UseInputName))
            Use();
    }
}

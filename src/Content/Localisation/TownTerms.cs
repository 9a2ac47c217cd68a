/*
 * Holds the town's wording as a list of term, English and Russian tuples, and names three of its
 * message terms as constants, so that code showing a message and the list defining it can share
 * one string.
 */
namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The town's own texts: its items, messages, locked doors and the captions of its cutscenes.</summary>
public static class TownTerms
{
    /// <summary>
    /// Lines uses this constant as the term of its own entry, so changing the value here renames
    /// the entry along with every use of the constant.
    /// </summary>
    public const string MessageAfterItems = "Town/PoliceCarTaken";
    public const string ArmyBaseShut = "Town/ArmyBaseShut";
    public const string CemeteryGateLocked = "Town/CemeteryGateLocked";

    /// <summary>
    /// Built once and shared by all readers; the constants are fixed at compile time, so the
    /// initialiser can use them freely.
    /// </summary>
    public static IReadOnlyList<(string Term, string English, string Russian)> Lines { get; } =
    [
        ("InventoryItems/GraveyardKey", "Cemetery gate key", "Ключ от ворот кладбища"),
        ("InventoryItems/GraveyardKeyPickUp", "You found the key of the cemetery gate.", "Вы нашли ключ от ворот кладбища."),
        (MessageAfterItems, "A bat and a map. Whatever happened here, the police will not be coming back for them.", "Бита и карта. Что бы здесь ни случилось, полиция за ними уже не вернётся."),
        (ArmyBaseShut, "The army base gate is shut from the inside.", "Ворота военной базы заперты изнутри."),
        (CemeteryGateLocked, "The cemetery gate is locked.", "Ворота кладбища заперты."),
        ("Cutscene/PoliceCar/1", "A police car, left in the middle of the road with its doors open.", "Полицейская машина брошена посреди дороги, двери открыты."),
        ("Cutscene/PoliceCar/2", "Nobody around. Where is everyone?", "Никого вокруг. Куда все подевались?"),
        ("Cutscene/FireEngine/1", "The fire engine is moving off. The way to the park is clear.", "Пожарная машина уезжает. Путь к парку свободен."),
    ];
}

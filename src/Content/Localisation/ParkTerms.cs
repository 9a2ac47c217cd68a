/*
 * Supplies the amusement park's wording in English and Russian: the two items, the messages about
 * gears, levers and towers, and the cutscene captions. AddTo writes them as tuples of term,
 * English and Russian and passes the list to SideBySideTerms.AddTo. That method checks its
 * arguments, then walks the list and adds each term to both tables, the second value to one and
 * the third to the other. The class keeps nothing itself, so the two tables passed in are the only
 * result.
 */
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The amusement park's lines, Real and Dream, in both languages.</summary>
public static class ParkTerms
{
    /// <summary>
    /// Both tables have the same type, so calling with them swapped compiles but files Russian
    /// under English. The same holds inside a tuple, where position alone decides the language:
    /// "Park/LeverStuck" sends "The lever will not stay..." to the first table. A null table throws
    /// before any line is added.
    /// </summary>
    public static void AddTo(TermTable english, TermTable russian) => SideBySideTerms.AddTo(
    [
        ("InventoryItems/Ticket", "Train ticket", "Билет на поезд"),
        ("InventoryItems/TicketPickUp", "A ticket for the park train. The machine at the station takes it.", "Билет на паровозик. Его примет автомат у станции."),
        ("InventoryItems/Gears", "Gears", "Шестерёнки"),
        ("InventoryItems/GearsPickUp", "A bag of loose gears, greasy and heavy.", "Мешочек с шестерёнками, тяжёлый и в масле."),
        ("Park/GearsFixed", "The mechanism turns again. Now the lever!", "Механизм снова крутится. Теперь рычаг!"),
        ("Park/GearsHint", "Drag each loose gear onto an axle; only the one that meshes turns the mechanism.", "Перетащите шестерёнки на оси; механизм повернёт только та, что подходит."),
        ("Park/BoardsBlocked", "The way is boarded up behind the train.", "За поездом проход заколочен досками."),
        ("Park/LeverStuck", "The lever will not stay: the points are jammed.", "Рычаг не держится: стрелку заклинило."),
        ("Park/TowerLeverBack", "The lever springs back. The field needs more towers.", "Рычаг отскакивает. Полю нужно больше вышек."),
        ("Park/SisterTimer", "Seconds left", "Осталось секунд"),
        ("Cutscene/Train/1", "The old train still runs. Go on, take them away.", "Старый паровозик ещё ходит. Давай, увези их."),
        ("Cutscene/ProtectiveField/1", "The towers hum. A glow rises over the town.", "Вышки гудят. Над городом поднимается сияние."),
        ("Cutscene/ProtectiveField/2", "Whatever comes tonight, it will not reach them.", "Что бы ни пришло этой ночью, до них оно не доберётся."),
        ("Cutscene/ParkBalloon/1", "A balloon again. It waits for me by the rails.", "Снова шарик. Он ждёт меня у рельсов."),
        ("Cutscene/SisterOnRails/1", "She is tied to the rails! And the train is coming.", "Она привязана к рельсам! А поезд уже идёт."),
        ("Cutscene/SisterOnRails/2", "The points... If I can move the points, the train goes past her.", "Стрелка... Если перевести стрелку, поезд пройдёт мимо."),
        ("Cutscene/SisterSaved/1", "The train turns away. She is safe.", "Поезд сворачивает. Она спасена."),
        ("Cutscene/SisterSaved/2", "Now the clown. This ends tonight.", "Теперь клоун. Всё закончится сегодня."),
        ("Cutscene/SisterDeath/1", "No! No, no, no...", "Нет! Нет, нет, нет..."),
        ("Cutscene/SisterDeath/2", "He will pay for this.", "Он за это заплатит."),
    ], english, russian);
}

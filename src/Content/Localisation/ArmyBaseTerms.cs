namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The army base's lines: its items, messages, close-up hints and the rifle cutscene's captions.</summary>
public static class ArmyBaseTerms
{
    public static readonly (string Term, string English, string Russian)[] Lines =
    [
        ("InventoryItems/Batteries", "Batteries", "Батарейки"),
        ("InventoryItems/BatteriesPickUp", "You found a pack of three field batteries.", "Вы нашли упаковку из трёх полевых батарей."),
        ("InventoryItems/UnlockModule", "Unlock module", "Модуль разблокировки"),
        ("InventoryItems/UnlockModulePickUp", "An electronic key marked \"Park gate\".", "Электронный ключ с надписью «Ворота парка»."),
        ("Messages/ArmyBaseModule", "The label says: park gate. This must open it.", "На бирке написано: ворота парка. Должно быть, он их открывает."),
        ("Messages/ArmyBaseDoorLocked", "The door is locked. The lamp above it is red.", "Дверь заперта. Лампа над ней горит красным."),
        ("ArmyBase/HintHanoi", "Slide the levers up and down. Only the top lever of a line moves; all levers on one line open that line's door.", "Двигайте рычаги вверх и вниз. Двигается только верхний рычаг линии; все рычаги на одной линии открывают её дверь."),
        ("ArmyBase/HintEquation", "The answer to the equation on the wall opens the door. Type it and press OK.", "Ответ на уравнение на стене открывает дверь. Наберите его и нажмите ОК."),
        ("Cutscene/MDR1/1", "An army rifle. Still oiled.", "Армейская винтовка. Ещё в смазке."),
        ("Cutscene/MDR1/2", "Whatever is down here, I will not meet it with a revolver.", "Что бы здесь ни было, я не встречу это с одним револьвером."),
    ];
}

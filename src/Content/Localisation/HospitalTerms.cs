namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The lines of the hospital: its items, notes, doors, the fire alarm and its cutscenes.</summary>
public static class HospitalTerms
{
    public static IReadOnlyList<(string Term, string English, string Russian)> Lines { get; } =
    [
        ("InventoryItems/StaircaseKey", "Staircase key", "Ключ от лестницы"),
        ("InventoryItems/StaircaseKeyPickUp", "A key tagged \"Emergency staircase\".", "Ключ с биркой «Запасная лестница»."),
        ("InventoryItems/DoctorKey", "Head doctor's key", "Ключ главврача"),
        ("InventoryItems/DoctorKeyPickUp", "A small key, buried with the head doctor. It must open his safe.", "Маленький ключ, похороненный с главврачом. Он, должно быть, от его сейфа."),
        ("InventoryItems/KeyCard", "Key card", "Ключ-карта"),
        ("InventoryItems/KeyCardPickUp", "A key card: \"Lift. Basement level\".", "Ключ-карта: «Лифт. Цокольный этаж»."),
        ("InventoryItems/InjectionGun", "Injection gun", "Инъектор"),
        ("InventoryItems/InjectionGunPickUp", "An empty injection gun.", "Пустой инъектор."),
        ("InventoryItems/DoseHZ3", "Dose of HZ3", "Доза HZ3"),
        ("InventoryItems/DoseHZ3PickUp", "A frosted ampoule marked HZ3.", "Заиндевевшая ампула с пометкой HZ3."),

        ("Hospital/AdministratorNote", "\"All staff: the second floor is closed. The staircase key is kept in the nurses' room. Nobody goes near the head doctor's office.\"", "«Всему персоналу: второй этаж закрыт. Ключ от лестницы хранится в сестринской. К кабинету главврача не подходить.»"),
        ("Hospital/AfterAdministratorNote", "The head doctor's office is upstairs. I need the staircase key.", "Кабинет главврача наверху. Нужен ключ от лестницы."),
        ("Hospital/StaircaseLocked", "The staircase door is locked.", "Дверь на лестницу заперта."),
        ("Hospital/DoctorDoorLocked", "The head doctor's door won't open.", "Дверь главврача не открывается."),
        ("Hospital/CorridorLocked", "The door has slammed shut. It won't budge.", "Дверь захлопнулась. Не поддаётся."),
        ("Hospital/LiftLocked", "The lift needs a key card.", "Лифту нужна ключ-карта."),
        ("Hospital/ColdstoreLocked", "The cold store is sealed. Only the fire alarm releases it.", "Холодильник опечатан. Открыть его может только пожарная тревога."),
        ("Hospital/SafeLocked", "The safe is locked. It takes a small key.", "Сейф заперт. Нужен маленький ключ."),
        ("Hospital/DoctorLetter", "\"If you read this, I did not come back. The key to the cemetery is here. What I did is buried with me.\"", "«Если вы это читаете, я не вернулся. Здесь ключ от кладбища. Всё, что я сделал, похоронено со мной.»"),
        ("Hospital/DoctorNote", "\"HZ3 is in the cold store in the basement. The door opens only on the fire alarm. The panel is broken: reset it and pull the levers in the order the lamps light.\"", "«HZ3 в холодильнике в подвале. Дверь открывается только по пожарной тревоге. Щит сломан: нажмите сброс и опустите рычаги в том порядке, в каком загораются лампы.»"),
        ("Hospital/AfterSafeCutscene", "A safe behind the picture. Locked, and no code: it takes the doctor's own key.", "За картиной сейф. Заперт, и кода нет: нужен ключ самого главврача."),
        ("Hospital/FireAlarmMended", "The panel hums. The alarm button should work now.", "Щит загудел. Теперь кнопка тревоги должна сработать."),
        ("FireAlarm/Hint", "Press reset, watch the lamps, pull the levers in the same order. Follow the wires.", "Нажмите сброс, следите за лампами, опустите рычаги в том же порядке. Следите за проводами."),

        ("Cutscene/HospitalBalloon/1", "A balloon... here?", "Шарик... здесь?"),
        ("Cutscene/HospitalBalloon/2", "The door behind me!", "Дверь позади!"),
        ("Cutscene/HospitalSafe/1", "There's something behind the picture.", "За картиной что-то есть."),
        ("Cutscene/ColdstoreOpen/1", "The alarm! The cold store is open.", "Тревога! Холодильник открылся."),
    ];
}

/*
 * Holds the sewer's wording as a read-only property of term, English and Russian tuples: messages,
 * cutscene captions, tank labels, door clues and the names of the weekdays. Unlike a class that
 * fills tables itself, it only exposes the list. The tuples have the shape that
 * SideBySideTerms.AddTo takes, which puts each term into both language tables.
 */
namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The sewer's words: its messages, captions, the tank's labels and the papers by the army-base door.</summary>
public static class SewerTerms
{
    /// <summary>
    /// The list is built once, when the class is initialised, and the same one is returned on each
    /// read. The door clues carry numbers that the player works out, and each gives four digits:
    /// 1962 backwards is 2691, 48-17 with every digit one less is 3706, 35 twice is 3535, and 1000
    /// plus 874 is 1874. The numbers stand in both languages, so change the two texts together, or
    /// players will get different codes.
    /// </summary>
    public static IReadOnlyList<(string Term, string English, string Russian)> Lines { get; } =
    [
        ("Sewer/Messages/Start", "It stinks down here. The balloon went on down the tunnel.", "Ну и вонь. Шарик улетел дальше по туннелю."),
        ("Sewer/Messages/LockBox", "The lock's box is shut. The keys beside it work the door.", "Коробка замка закрыта. Дверь открывается кнопками рядом."),
        ("Sewer/Messages/Collapsed", "The tunnel has fallen in. There is no way on here.", "Туннель обвалился. Здесь не пройти."),
        ("Cutscene/SewerOpening/1", "The gate clangs shut above me.", "Решётка лязгнула надо мной."),
        ("Cutscene/SewerOpening/2", "The balloon went this way.", "Шарик полетел туда."),
        ("Cutscene/ClownAppears/1", "Down here, little brother! Come and play!", "Сюда, братишка! Давай поиграем!"),
        ("Cutscene/ClownAppears/2", "Nobody hears you down in the pipes.", "В трубах тебя никто не услышит."),
        ("Cutscene/ClownUpset/1", "No! Come back! The game is not over!", "Нет! Вернись! Игра не кончилась!"),
        ("Cutscene/ClownUpset/2", "You cannot run from me for ever!", "Вечно бегать от меня не выйдет!"),
        ("Sewer/Tank/Drain", "Drain", "Слив"),
        ("Sewer/Tank/DrainOpen", "Open", "Открыт"),
        ("Sewer/Tank/DrainClosed", "Closed", "Закрыт"),
        ("Sewer/Tank/Overflow", "Overflow", "Перелив"),
        ("Sewer/DoorPaper/Hint", "A note stuck on the lock", "Записка на замке"),
        ("Sewer/DoorClue/Backwards", "Door code: the year the tunnels were dug, 1962, read backwards.", "Код двери: год постройки туннелей, 1962, задом наперёд."),
        ("Sewer/DoorClue/PhoneLess", "Code: the duty phone 48-17, every digit one less.", "Код: дежурный телефон 48-17, каждая цифра на один меньше."),
        ("Sewer/DoorClue/UnitTwice", "Code: our unit's number, 35, written twice.", "Код: номер нашей части, 35, два раза подряд."),
        ("Sewer/DoorClue/ShaftDepth", "Code: one thousand and the shaft's depth, 874 m.", "Код: тысяча плюс глубина шахты, 874 м."),
        ("Sewer/WeeklyCodes/Title", "Door codes of the week", "Коды двери на неделю"),
        ("Sewer/Computer/Hint", "The guard's computer", "Компьютер охранника"),
        ("Weekdays/Monday", "Monday", "Понедельник"),
        ("Weekdays/Tuesday", "Tuesday", "Вторник"),
        ("Weekdays/Wednesday", "Wednesday", "Среда"),
        ("Weekdays/Thursday", "Thursday", "Четверг"),
        ("Weekdays/Friday", "Friday", "Пятница"),
        ("Weekdays/Saturday", "Saturday", "Суббота"),
        ("Weekdays/Sunday", "Sunday", "Воскресенье"),
    ];
}

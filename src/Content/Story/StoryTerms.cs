/*
 * Keeps the story's short texts as rows of one term with its English and Russian wording, and
 * copies them into a separate term table for each language. The terms are the link to the rest of
 * the story: GoalList builds "Goals/" and "Hints/" terms from its ids and hint names, and those
 * have to match the rows here letter for letter. AddTo walks the rows once and puts each term into
 * both tables, while Lines gives read access to the same rows without needing a table. The rows
 * are fixed once the class is initialised, and nothing here changes them later.
 */
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Story;

/// <summary>
/// The goal, hint and caption texts of the story, each with its English and Russian line side by
/// side, so neither language can miss one.
/// </summary>
public static class StoryTerms
{
    /// <summary>
    /// The prefix keeps equal names apart: "Goals/LookAroundArmyBase" reads "Leave the army base",
    /// while "Hints/LookAroundArmyBase" reads "Open the doors with the lever panel". Rows that
    /// share an English text must not be merged, because the Russian can differ: "Follow the
    /// balloon" stands under Goals/GoToDream, Goals/FollowBalloon and Hints/FollowBalloon with
    /// three Russian wordings. Russian goals are infinitives, while hints that tell the player what
    /// to do use the familiar imperative. Hints/FindGrave holds a {0} in both languages, and a
    /// translation that dropped it would lose the inserted value.
    /// </summary>
    private static readonly (string Term, string English, string Russian)[] lines =
    [
        ("Goals/CheckSister", "Check on your sister", "Проверить сестру"),
        ("Goals/CheckMother", "Find your mother", "Найти маму"),
        ("Goals/GoToDream", "Follow the balloon", "Последовать за шариком"),
        ("Goals/GoToSistersRoom", "Get to your sister's room", "Добраться до комнаты сестры"),
        ("Goals/OpenSistersRoomDoor", "Open the door of your sister's room", "Открыть дверь комнаты сестры"),
        ("Goals/GoToFirstFloor", "Go down to the ground floor", "Спуститься на первый этаж"),
        ("Goals/GoToTown1", "Get out of the house", "Выбраться из дома"),
        ("Goals/GoToFathersOffice", "Get into your father's office", "Попасть в кабинет отца"),
        ("Goals/OpenFathersSafe", "Open your father's safe", "Открыть сейф отца"),
        ("Goals/GoToTown2", "Leave the house for the town", "Выйти из дома в город"),
        ("Goals/FindRightBalloon", "Find the real balloon", "Найти настоящий шарик"),
        ("Goals/LookAroundTown", "Look around the town", "Осмотреться в городе"),
        ("Goals/TakeAllPoliceCar", "Search the police car", "Обыскать полицейскую машину"),
        ("Goals/GoToHospital", "Go to the hospital", "Пойти в больницу"),
        ("Goals/LookAroundHospitalReception", "Look around the reception", "Осмотреть регистратуру"),
        ("Goals/FindDoctorsOffice", "Find the head doctor's office", "Найти кабинет главврача"),
        ("Goals/GetInsideDoctorsOffice", "Get inside the head doctor's office", "Попасть в кабинет главврача"),
        ("Goals/LookAroundDoctorsOffice", "Search the head doctor's office", "Осмотреть кабинет главврача"),
        ("Goals/GoToCemetery", "Go to the cemetery", "Пойти на кладбище"),
        ("Goals/FindGrave", "Find the head doctor's grave", "Найти могилу главврача"),
        ("Goals/FindShovel1", "Find something to dig with", "Найти, чем копать"),
        ("Goals/GetInsideChurch", "Get inside the church", "Попасть в церковь"),
        ("Goals/FindShovel2", "Take the shovel", "Взять лопату"),
        ("Goals/TakeKeyFromGrave", "Dig up the grave", "Раскопать могилу"),
        ("Goals/LookDoctorsSafe", "Open the head doctor's safe", "Открыть сейф главврача"),
        ("Goals/GoToZeroFloor", "Go down to the basement floor", "Спуститься на нулевой этаж"),
        ("Goals/GetInsideRefrigerator", "Get into the cold store", "Попасть в холодильную камеру"),
        ("Goals/TakeDozeHZ3", "Take the dose of HZ3", "Взять дозу HZ3"),
        ("Goals/UseHZ3", "Bring the drug to your sister", "Отнести препарат сестре"),
        ("Goals/GoToPark", "Go to the amusement park", "Пойти в парк аттракционов"),
        ("Goals/LookAroundPark", "Look around the park gate", "Осмотреться у ворот парка"),
        ("Goals/FollowBalloon", "Follow the balloon", "Следовать за шариком"),
        ("Goals/LookAroundSewer", "Look around the sewer", "Осмотреться в канализации"),
        ("Goals/GoToArmyBaseEntry", "Find the way to the army base", "Найти путь к военной базе"),
        ("Goals/EscapeRedSewer", "Escape the red sewer", "Выбраться из красной канализации"),
        ("Goals/EscapeWaterTank", "Cross the water tank", "Пересечь резервуар"),
        ("Goals/OpenArmyBaseEntryDoor", "Open the army base door", "Открыть дверь военной базы"),
        ("Goals/FindKeyParkGate", "Find the key to the park gate", "Найти ключ от ворот парка"),
        ("Goals/OptionalSaveTown", "Power the protective towers", "Запитать защитные башни"),
        ("Goals/OptionalActivateTowers", "Switch on the protective field", "Включить защитное поле"),
        ("Goals/LookAroundArmyBase", "Leave the army base", "Покинуть военную базу"),
        ("Goals/FindSisterInPark", "Find your sister in the park", "Найти сестру в парке"),
        ("Goals/SaveSister", "Save your sister", "Спасти сестру"),
        ("Goals/KillClown", "Kill the clown", "Убить клоуна"),
        ("Goals/EndGame", "Go home", "Вернуться домой"),

        ("Hints/OpenSafePrologue", "The code of the bedroom safe is written somewhere in the room", "Код сейфа записан где-то в спальне"),
        ("Hints/OpenDoorBedroomPrologue", "Open the door of your parents' bedroom", "Открой дверь спальни родителей"),
        ("Hints/GoToSistersRoom", "Go along the corridor to your sister's room", "Пройди по коридору к комнате сестры"),
        ("Hints/OpenSistersRoomDoor", "Lift the latch of the door", "Подними защёлку на двери"),
        ("Hints/GoToReality", "Touch the balloon to go back", "Коснись шарика, чтобы вернуться"),
        ("Hints/GoToFirstFloor", "Take the stairs down", "Спустись по лестнице"),
        ("Hints/OpenFrontDoor", "Try the front door", "Попробуй открыть входную дверь"),
        ("Hints/FindBasementDoor", "Find the basement door", "Найди дверь в подвал"),
        ("Hints/GoToDream", "Touch the balloon", "Коснись шарика"),
        ("Hints/FindFlashlight", "Find a flashlight", "Найди фонарик"),
        ("Hints/GoToBackHouse", "Go to the back of the house", "Пройди в заднюю часть дома"),
        ("Hints/FindHexWrench", "Find a hex wrench in the basement", "Найди шестигранный ключ в подвале"),
        ("Hints/OpenVentilation", "Unbolt the ventilation lattice in your father's room", "Открути решётку вентиляции в комнате отца"),
        ("Hints/GoToFathersOffice", "Crawl through to your father's office", "Пролезь в кабинет отца"),
        ("Hints/SolveMosaic", "Turn every tile of the picture upright", "Поверни все плитки картины правильно"),
        ("Hints/OpenFathersSafe", "Enter the code from the picture on the safe", "Введи код с картины на сейфе"),
        ("Hints/TakeKeyFathersSafe", "Take the key from the safe", "Возьми ключ из сейфа"),
        ("Hints/GoToRealityInHall", "The balloon in the hall leads back", "Шарик в холле ведёт обратно"),
        ("Hints/FindRightBalloon", "Only one of the balloons is real", "Только один из шариков настоящий"),
        ("Hints/GoToTown", "Open the front door with the key", "Открой входную дверь ключом"),
        ("Hints/FindPoliceCar", "Find the police car", "Найди полицейскую машину"),
        ("Hints/TakeAllPoliceCar", "Take everything from the police car", "Забери всё из полицейской машины"),
        ("Hints/GoToHospital", "The hospital is down the street", "Больница дальше по улице"),
        ("Hints/FindNoteHospitalReception", "Read the note at the reception", "Прочитай записку в регистратуре"),
        ("Hints/FindKeyStairs", "Find the key to the emergency staircase", "Найди ключ от запасной лестницы"),
        ("Hints/GoToSecondFloorHospital", "Go up to the second floor", "Поднимись на второй этаж"),
        ("Hints/TakeCemeteryLetter", "Read the head doctor's letter", "Прочитай письмо главврача"),
        ("Hints/LookPainting", "Look closely at the painting", "Присмотрись к картине"),
        ("Hints/GoToCemetery", "Open the cemetery gate with its key", "Открой ворота кладбища ключом"),
        ("Hints/FindGrave", "Find the tombstone of {0}", "Найди надгробие: {0}"),
        ("Hints/SolveRocks", "Put the engraved stones into the church door", "Вставь камни с символами в дверь церкви"),
        ("Hints/TakeShovel", "Take the shovel", "Возьми лопату"),
        ("Hints/TakeKeyFromGrave", "Dig up the grave and take the key", "Раскопай могилу и возьми ключ"),
        ("Hints/OpenDoctorsSafe", "Open the safe in the office with the key", "Открой сейф в кабинете ключом"),
        ("Hints/TakeKeyCard", "Take the key card", "Возьми ключ-карту"),
        ("Hints/TakeInjectionGun", "Take the injection gun", "Возьми инъектор"),
        ("Hints/LookDoctorsSafeNote", "Read the note in the safe", "Прочитай записку в сейфе"),
        ("Hints/GoToZeroFloor", "Use the key card on the lift", "Приложи ключ-карту к лифту"),
        ("Hints/FireAlarm", "Repair the fire alarm panel", "Почини панель пожарной сигнализации"),
        ("Hints/UseFireButton", "Press the fire alarm button", "Нажми кнопку пожарной тревоги"),
        ("Hints/TakeDozeHZ3", "Take the dose from the cold store", "Возьми дозу из холодильной камеры"),
        ("Hints/UseHZ3", "Use the drug on your sister", "Введи препарат сестре"),
        ("Hints/GoToPark", "The park is past the fire engine", "Парк за пожарной машиной"),
        ("Hints/TakeMetalScissors", "Find the metal scissors", "Найди ножницы по металлу"),
        ("Hints/LookNoteParkGate", "Read the note at the park gate", "Прочитай записку у ворот парка"),
        ("Hints/TakeFireTruckHose", "Connect the fire hose to the hydrant", "Подключи пожарный рукав к гидранту"),
        ("Hints/SolveFireEngine", "Set the pressure on the fire engine panel", "Настрой давление на панели пожарной машины"),
        ("Hints/FollowBalloon", "Follow the balloon", "Иди за шариком"),
        ("Hints/UseMetalScissors", "Cut the chain of the sewer gate", "Перережь цепь на решётке канализации"),
        ("Hints/GoToSewer", "Go down into the sewer", "Спустись в канализацию"),
        ("Hints/GoForwardSewer", "Go on along the tunnel", "Иди дальше по туннелю"),
        ("Hints/TakeMapSewer", "Take the sewer map", "Возьми карту канализации"),
        ("Hints/EscapeRedSewer", "Find the way out of the red sewer", "Найди выход из красной канализации"),
        ("Hints/WaterTank", "Raise the bridge over the water tank", "Подними мост над резервуаром"),
        ("Hints/GoForwardSewer2", "Cross the bridge and go on", "Перейди мост и иди дальше"),
        ("Hints/ArmyBaseDoor", "The paper next to the door holds the code", "Код на бумаге рядом с дверью"),
        ("Hints/LookAroundArmyBase", "Open the doors with the lever panel", "Открой двери панелью рычагов"),
        ("Hints/GoForwardArmyBase", "Take the unlock module", "Возьми модуль разблокировки"),
        ("Hints/OpenParkGate", "Open the park gate with the unlock module", "Открой ворота парка модулем"),
        ("Hints/TakeTicket", "Find a ticket", "Найди билет"),
        ("Hints/UseTicket", "Use the ticket on the ticket machine", "Вставь билет в автомат"),
        ("Hints/GoToNewPark", "Touch the balloon by the rails", "Коснись шарика у рельсов"),
        ("Hints/SolveGears", "Put every gear on its axle and pull the lever", "Поставь шестерёнки на оси и дёрни рычаг"),
        ("Hints/KillClown", "Hit the clown when it comes close", "Бей клоуна, когда он рядом"),
        ("Hints/CorridorsHard", "A wrong door takes you back to the first riddle", "Неверная дверь вернёт к первой загадке"),
        ("Hints/CorridorsShapesEasy", "Count the corners of the shapes", "Посчитай углы фигур"),
        ("Hints/CorridorsMonthsEasy", "Think of the order of the months", "Вспомни порядок месяцев"),
        ("Hints/CorridorsPlanetsEasy", "Think of the order of the planets", "Вспомни порядок планет"),
        ("Hints/CorridorsWordsEasy", "Count the letters of the words", "Посчитай буквы в словах"),
        ("Hints/WaterTankEasy", "Lower the divider, then pour into the left basin", "Опусти перегородку и наливай в левый бассейн"),
        ("Hints/WaterTankHard", "Fill the right basin partly first and mind the drain", "Сначала частично наполни правый бассейн, следи за стоком"),
        ("Hints/ArmyBaseDoorHard", "The weekday of the date on the computer picks the code", "День недели даты на компьютере выбирает код"),

        ("Messages/SisterAfterClownStory", "She is in her room... The latch! I have to lift the latch.", "Она в своей комнате... Защёлка! Надо поднять защёлку."),
        ("Messages/MosaicSolved", "The picture is whole again. There are digits in it.", "Картина снова целая. На ней видны цифры."),
        ("Messages/BedroomSafeCode", "Dad's handwriting: the safe, in case I forget.", "Почерк папы: сейф, на случай если забуду."),

        ("Cutscene/Skip", "Skip", "Пропустить"),
        ("Cutscene/Balloon/1", "Little brother... she went to play with me.", "Братишка... она ушла играть со мной."),
        ("Cutscene/Balloon/2", "Follow the balloon, and you will see her again.", "Иди за шариком, и ты снова её увидишь."),
    ];

    /// <summary>
    /// Returns the same array on each call, seen through an interface that has no way to replace a
    /// row. Rows come in source order, grouped by prefix, but that is not the order of the story:
    /// Hints/OpenSafePrologue stands before Hints/OpenDoorBedroomPrologue here, while GoalList
    /// lists them the other way round. Look rows up by term, not by position. A {0} is still
    /// unfilled in these texts.
    /// </summary>
    public static IReadOnlyList<(string Term, string English, string Russian)> Lines => lines;

    /// <summary>
    /// Adds to the tables it is given and does not clear them, so other sets of terms, such as
    /// those in CutsceneTerms, can go into the same pair. Terms then have to be unique across all
    /// the sets, not just within this one. The argument order matters and the compiler cannot check
    /// it, since both tables have the same type: swapped, they would put Russian texts into the
    /// English table. As an example, the goal with the id GoToTown1 asks for "Goals/GoToTown1",
    /// which this method stores as "Get out of the house" in the English table.
    /// </summary>
    public static void AddTo(TermTable english, TermTable russian)
    {
        // Both tables are checked before the first row is added, so a null argument changes
        // nothing. Without the checks up front, a null Russian table would only show once the
        // first English text had already gone in, leaving the two languages out of step.
        ArgumentNullException.ThrowIfNull(english);
        // Stays ahead of the loop together with the check above; the exception names the parameter
        // that was null, which tells a caller which of the two tables it failed to supply.
        ArgumentNullException.ThrowIfNull(russian);
        // Each tuple is taken apart by position, so the order term, English, Russian in the array
        // decides which text goes where. The short names en and ru are needed because english and
        // russian are already the tables.
        foreach (var (term, en, ru) in lines)
        {
            // The text goes in as written, so the {0} in Hints/FindGrave is stored as it stands
            // and has to be filled in when the hint is shown.
            english.Add(term, en);
            // Uses the same term as the line above, which is what lets one goal or hint be found
            // in either language. Both calls belong to one pass over the rows, so the two tables
            // receive the same terms in the same order. Should an Add throw, the rows before it
            // stay in the tables, as nothing is rolled back.
            russian.Add(term, ru);
        }
    }
}

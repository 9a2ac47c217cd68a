using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The graveyard's words, in both languages: its items, messages, signs, cutscene lines and the names on its graves.</summary>
public static class CemeteryTerms
{
    /// <summary>The names on the graves, "InGameText/Name1" and on; the seventh, the doctor's in some games, is with the story's terms.</summary>
    public const string PersonNameTerm = "InGameText/Name{0}";
    public const int PeopleNamesCount = 40;

    private static readonly (string Term, string English, string Russian)[] lines =
    [
        ("InventoryItems/Shovel", "Shovel", "Лопата"),
        ("InventoryItems/ShovelPickUp", "The gravedigger's shovel. Heavy, and the blade is still sharp.", "Лопата могильщика. Тяжёлая, и лезвие ещё острое."),
        ("InventoryItems/CemeteryStoneRound", "Round engraved stone", "Круглый камень с гравировкой"),
        ("InventoryItems/CemeteryStoneSquare", "Square engraved stone", "Квадратный камень с гравировкой"),
        ("InventoryItems/CemeteryStoneLong", "Long engraved stone", "Продолговатый камень с гравировкой"),
        ("InventoryItems/CemeteryStonePickUp", "An engraved stone. It would fit a hollow in the church door.", "Камень с гравировкой. Он подошёл бы к углублению в двери церкви."),
        ("Messages/CemeteryChurchLocked", "The church door is locked. There are hollows in it, each under a sign.", "Дверь церкви заперта. В ней углубления, над каждым знак."),
        ("Messages/CemeteryAfterGrave", "Here he lies. I need something to dig with...", "Вот он где лежит. Нужно чем-то копать..."),
        ("Messages/CemeteryChurchOpened", "Something clicked inside the door. The church is open.", "Внутри двери что-то щёлкнуло. Церковь открыта."),
        ("Messages/CemeteryGraveNeedsShovel", "The earth is packed hard. Not with bare hands.", "Земля плотно утрамбована. Голыми руками не раскопать."),
        ("Cemetery/HintChurchLock", "Drag each stone into the hollow under the sign carved on the tombstone where it lay.", "Перетащите каждый камень в углубление под знаком, вырезанным на надгробии, где он лежал."),
        ("Cemetery/ReadTombstone", "The letters are worn; you lean closer.", "Буквы стёрлись; вы наклоняетесь ближе."),
        ("Cemetery/TitleMoon", "Moon", "Луна"),
        ("Cemetery/TitleEye", "Eye", "Глаз"),
        ("Cemetery/TitleCross", "Cross", "Крест"),
        ("Cemetery/TitleHourglass", "Hourglass", "Песочные часы"),
        ("Cemetery/TitleStar", "Star", "Звезда"),
        ("Cemetery/SignMoon", "Carved below: a crescent moon, its horns turned to the left.", "Ниже вырезан полумесяц, рогами влево."),
        ("Cemetery/SignEye", "Carved below: an open eye that never blinks.", "Ниже вырезан открытый немигающий глаз."),
        ("Cemetery/SignCross", "Carved below: a cross, its arms high on the post.", "Ниже вырезан крест с высокой перекладиной."),
        ("Cemetery/SignHourglass", "Carved below: an hourglass, the sand run out.", "Ниже вырезаны песочные часы, песок истёк."),
        ("Cemetery/SignStar", "Carved below: a five-pointed star drawn in one line.", "Ниже вырезана пятиконечная звезда одной линией."),
        ("Cutscene/CemeteryBalloon/1", "A balloon... over his grave. It wants me to follow.", "Шарик... над его могилой. Он зовёт за собой."),
        ("Cutscene/CemeteryBalloon/2", "And another one, by the church.", "И ещё один, у церкви."),
        ("Cutscene/ClownGiant/1", "Welcome to my garden, little brother!", "Добро пожаловать в мой сад, братишка!"),
        ("Cutscene/ClownGiant/2", "Dig, dig, dig... and see who wakes up.", "Копай, копай, копай... и посмотри, кто проснётся."),
        ("Cutscene/CemeteryMonsters/1", "The ground is moving. Something is coming up.", "Земля шевелится. Что-то лезет наружу."),
        ("Cutscene/CemeteryMonsters/2", "Run!", "Беги!"),
        ("InGameText/Name1", "Martha Greaves", "Марта Гривз"),
        ("InGameText/Name2", "Josef Lindqvist", "Йозеф Линдквист"),
        ("InGameText/Name3", "Clara Whitmore", "Клара Уитмор"),
        ("InGameText/Name4", "Ivan Petrenko", "Иван Петренко"),
        ("InGameText/Name5", "Agnes Holloway", "Агнес Холлоуэй"),
        ("InGameText/Name6", "Samuel Crane", "Сэмюэл Крейн"),
        ("InGameText/Name8", "Gregor Novak", "Грегор Новак"),
        ("InGameText/Name9", "Rosalind Pike", "Розалинда Пайк"),
        ("InGameText/Name10", "Tobias Wren", "Тобиас Рен"),
        ("InGameText/Name11", "Nadia Sokolova", "Надежда Соколова"),
        ("InGameText/Name12", "Edmund Hale", "Эдмунд Хейл"),
        ("InGameText/Name13", "Vera Kowalski", "Вера Ковальская"),
        ("InGameText/Name14", "Albert Finch", "Альберт Финч"),
        ("InGameText/Name15", "Lydia Brandt", "Лидия Брандт"),
        ("InGameText/Name16", "Oskar Berg", "Оскар Берг"),
        ("InGameText/Name17", "Mabel Thorne", "Мейбл Торн"),
        ("InGameText/Name18", "Viktor Kuznetsov", "Виктор Кузнецов"),
        ("InGameText/Name19", "Hazel Dunmore", "Хейзел Данмор"),
        ("InGameText/Name20", "Ambrose Kettle", "Амброуз Кеттл"),
        ("InGameText/Name21", "Irina Belova", "Ирина Белова"),
        ("InGameText/Name22", "Walter Grimshaw", "Уолтер Гримшоу"),
        ("InGameText/Name23", "Frieda Hoffman", "Фрида Хоффман"),
        ("InGameText/Name24", "Cyril Ashdown", "Сирил Эшдаун"),
        ("InGameText/Name25", "Zoya Morozova", "Зоя Морозова"),
        ("InGameText/Name26", "Percival Vane", "Персиваль Вейн"),
        ("InGameText/Name27", "Helga Strand", "Хельга Странд"),
        ("InGameText/Name28", "Milo Hartley", "Майло Хартли"),
        ("InGameText/Name29", "Olga Tikhonova", "Ольга Тихонова"),
        ("InGameText/Name30", "Rupert Blackwood", "Руперт Блэквуд"),
        ("InGameText/Name31", "Dora Quill", "Дора Квилл"),
        ("InGameText/Name32", "Stanislav Orel", "Станислав Орел"),
        ("InGameText/Name33", "Winifred Cole", "Уинифред Коул"),
        ("InGameText/Name34", "Leopold Maier", "Леопольд Майер"),
        ("InGameText/Name35", "Tamara Zueva", "Тамара Зуева"),
        ("InGameText/Name36", "Horace Pell", "Хорас Пелл"),
        ("InGameText/Name37", "Ada Fenwick", "Ада Фенвик"),
        ("InGameText/Name38", "Boris Lebedev", "Борис Лебедев"),
        ("InGameText/Name39", "Ivy Marlowe", "Айви Марлоу"),
        ("InGameText/Name40", "Konrad Weiss", "Конрад Вайс"),
    ];

    public static IReadOnlyList<(string Term, string English, string Russian)> Lines => lines;

    public static void AddTo(TermTable english, TermTable russian) => SideBySideTerms.AddTo(lines, english, russian);
}

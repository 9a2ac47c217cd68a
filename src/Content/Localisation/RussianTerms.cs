/*
 * Builds the main Russian table: menus, difficulty choices, level names, settings, save and alert
 * messages, items and weapons. The table is not complete when Create returns it, because
 * GameTerms.Install first passes it, paired with the English one, to StoryTerms, CutsceneTerms and
 * AchievementCatalogue, which add their own terms. Only then does Install add it to the
 * localisation. HUD, loading, ending and credits texts come from HudRussianTerms as a second table
 * under the same language code. A term used here should therefore not be reused by any of those
 * sources, or Russian would have it twice.
 */
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Every text the player reads, in Russian; the same terms as <see cref="EnglishTerms"/>.</summary>
public static class RussianTerms
{
    /// <summary>
    /// Returns a new table on each call, which matters because Install's helpers go on adding to
    /// it. Similar words keep separate terms because Russian needs agreement: Difficulty/Easy is
    /// "Лёгкая", to go with "Сложность", while PuzzleDifficulty/Easy is the plural "Лёгкие", to go
    /// with "Головоломки". Merging such terms would break one of the labels. Keep {0} in Hint/Left
    /// and Hud/Health, as it marks where a number goes: with 3, Hint/Left reads "Осталось
    /// подсказок: 3". Items come in pairs, a name and a PickUp sentence. The Language/ entries name
    /// each language in that language.
    /// </summary>
    public static TermTable Create() => new(LanguageCodes.Russian)
    {
        { "Common/Back", "Назад" },
        { "Common/Yes", "Да" },
        { "Common/No", "Нет" },
        { "Common/Continue", "Продолжить" },
        { "Common/Close", "Закрыть" },

        { "Headphones/Title", "Наденьте наушники" },
        { "Headphones/Text", "Для лучших впечатлений играйте в темноте и в наушниках." },

        { "MainMenu/Title", "СКЕЛВЕЙН" },
        { "MainMenu/Play", "Играть" },
        { "MainMenu/Settings", "Настройки" },
        { "MainMenu/Achievements", "Достижения" },
        { "MainMenu/RateUs", "Оценить" },

        { "NewGame/Title", "Новая игра" },
        { "NewGame/Start", "Начать" },
        { "NewGame/Difficulty", "Сложность" },
        { "NewGame/PuzzleDifficulty", "Головоломки" },
        { "Difficulty/Ghost", "Призрак" },
        { "Difficulty/Easy", "Лёгкая" },
        { "Difficulty/Normal", "Обычная" },
        { "Difficulty/Hard", "Сложная" },
        { "Difficulty/Extreme", "Экстрим" },
        { "Difficulty/GhostDescription", "Монстры вас не замечают. Остаются только история и головоломки." },
        { "Difficulty/EasyDescription", "Слабые монстры, много патронов и подсказок." },
        { "Difficulty/NormalDescription", "Дом опасен ровно настолько, насколько задумано." },
        { "Difficulty/HardDescription", "Сильные монстры, мало патронов и подсказок." },
        { "Difficulty/ExtremeDescription", "Достаточно одной ошибки. Подсказок нет." },
        { "PuzzleDifficulty/Easy", "Лёгкие" },
        { "PuzzleDifficulty/Hard", "Сложные" },
        { "PuzzleDifficulty/EasyDescription", "Головоломки попроще, коды короче." },
        { "PuzzleDifficulty/HardDescription", "Полные головоломки: длиннее коды и больше деталей." },

        { "LoadGame/Title", "Загрузить игру" },
        { "LoadGame/NewGame", "Новая игра" },
        { "LoadGame/Autosave", "Автосохранение" },
        { "LoadGame/ConfirmNewGame", "Начать новую игру? Сохранённый прогресс будет потерян." },

        { "Level/Prologue", "Пролог" },
        { "Level/House", "Дом" },
        { "Level/Town", "Город" },
        { "Level/Hospital", "Больница" },
        { "Level/Cemetery", "Кладбище" },
        { "Level/Sewer", "Канализация" },
        { "Level/ArmyBase", "Военная база" },
        { "Level/Park", "Парк аттракционов" },

        { "Pause/Title", "Пауза" },
        { "Pause/Resume", "Продолжить" },
        { "Pause/Inventory", "Инвентарь" },
        { "Pause/Map", "Карта" },
        { "Pause/Settings", "Настройки" },
        { "Pause/LoadGame", "Загрузить игру" },
        { "Pause/MainMenu", "Главное меню" },
        { "Pause/ConfirmExit", "Выйти в главное меню? Прогресс после последнего сохранения будет потерян." },

        { "Save/Confirm", "Сохранить игру здесь?" },
        { "Save/Done", "Игра сохранена" },

        { "Alert/FollowUsThanks", "Спасибо, что вы с нами!" },
        { "Alert/ChooseRating", "Сначала выберите оценку" },

        { "Settings/Title", "Настройки" },
        { "Settings/Music", "Музыка" },
        { "Settings/Sounds", "Звуки" },
        { "Settings/Sensitivity", "Чувствительность" },
        { "Settings/Transparency", "Прозрачность управления" },
        { "Settings/Quality", "Графика" },
        { "Settings/Fps60", "60 кадров в секунду" },
        { "Settings/FireButton", "Кнопка стрельбы" },
        { "Settings/FireLeft", "Слева" },
        { "Settings/FireRight", "Справа" },
        { "Settings/Vibration", "Вибрация" },
        { "Settings/Cloud", "Облачные сохранения" },
        { "Settings/On", "Вкл." },
        { "Settings/Language", "Язык" },
        { "Settings/Credits", "Авторы" },
        { "Quality/Low", "Низкая" },
        { "Quality/Medium", "Средняя" },
        { "Quality/High", "Высокая" },
        { "Quality/Ultra", "Ультра" },

        { "Language/en", "English" },
        { "Language/ru", "Русский" },

        { "Hint/Title", "Подсказка" },
        { "Hint/Get", "Получить подсказку" },
        { "Hint/Left", "Осталось подсказок: {0}" },

        { "Hud/Health", "{0}%" },

        { "Inventory/Title", "Инвентарь" },
        { "Inventory/ItemsTab", "Предметы" },
        { "Inventory/WeaponsTab", "Оружие" },
        { "Inventory/Empty", "У вас пока ничего нет." },
        { "Inventory/WeaponEmpty", "У вас пока нет оружия." },
        { "Inventory/Close", "Закрыть" },
        { "InventoryItems/HouseKey", "Ключ от дома" },
        { "InventoryItems/HouseKeyPickUp", "Вы нашли ключ от дома." },
        { "InventoryItems/Crowbar", "Лом" },
        { "InventoryItems/CrowbarPickUp", "Вы нашли лом." },
        { "InventoryItems/Fuse", "Предохранитель" },
        { "InventoryItems/FusePickUp", "Вы нашли предохранитель." },
        { "InventoryItems/ValveHandle", "Вентиль" },
        { "InventoryItems/ValveHandlePickUp", "Вы нашли вентиль." },
        { "Weapons/BaseballBat", "Бейсбольная бита" },
        { "Weapons/Revolver", "Револьвер" },
        { "Weapons/DoubleBarrelShotgun", "Двустволка" },
        { "Weapons/MP5", "Пистолет-пулемёт MP5" },
        { "Weapons/MDR", "Винтовка MDR" },
        { "Weapons/Grenade", "Граната" },
    };
}

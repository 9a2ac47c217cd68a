using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Русские тексты HUD, подсказок, титров и концовок.</summary>
public static class HudRussianTerms
{
    public static TermTable Create() => new(LanguageCodes.Russian)
    {
        { "Hud/AutoSave", "Сохранение..." },
        { "Hud/Heal", "Лечение" },
        { "Loading/FirstHint", "Наденьте наушники и выключите свет. В этом доме что-то проснулось, и оно знает ваше имя." },
        { "Loading/Hint1", "Кнопка аптечки лечит, когда вы ранены и у вас есть аптечка." },
        { "Loading/Hint2", "Закрывайте за собой двери: не всё, что идёт за вами, умеет их открывать." },
        { "Loading/Hint3", "Застряли? Кнопка подсказки в меню паузы скажет, куда смотреть." },
        { "Loading/Hint4", "Игра сохраняется в каждом новом месте. Ищите терминалы, чтобы сохраниться вручную." },
        { "Death/Title", "Вы погибли" },
        { "Death/Text", "Тьма забрала вас. Возвращаемся к последнему сохранению..." },

        { "Goal/Current", "Новая цель" },
        { "GoalsMenu/MainMenu", "Главное меню" },
        { "Hint/Resume", "Продолжить" },
        { "Hint/None", "Пока подсказки нет. Осмотритесь." },

        { "Ending/Good", "Концовка: свет возвращается" },
        { "Ending/Medium1", "Концовка: тихое утро" },
        { "Ending/Medium2", "Концовка: пустой дом" },
        { "Ending/Medium3", "Концовка: последний шарик" },
        { "Ending/Bad1", "Концовка: красный мир" },
        { "Ending/Bad2", "Концовка: смеющаяся тьма" },
        { "Ending/Bad3", "Концовка: один" },
        { "Ending/Bad4", "Концовка: представление продолжается" },

        { "Training/Continue", "Продолжить" },
        { "Training/PuzzlesTitle", "Головоломки" },
        { "Training/PuzzlesText", "Присмотритесь и касайтесь деталей, чтобы двигать их. Кнопка подсказки за одну подсказку откроет часть ответа." },
        { "Training/WeaponTitle", "Оружие" },
        { "Training/WeaponText", "Удерживайте кнопку огня, чтобы стрелять. Патронов мало: цельтесь в голову." },
        { "Training/WorldsTitle", "Два мира" },
        { "Training/WorldsText", "Шарики переносят вас между настоящим миром и красным сном. Некоторые двери открываются только в одном мире." },
        { "Training/TrapsTitle", "Ловушки" },
        { "Training/TrapsText", "Смотрите под ноги: ловушки ранят, а шум привлекает монстров." },
        { "Training/MapTitle", "Карта" },
        { "Training/MapText", "Вы нашли карту. Откройте её в меню паузы, чтобы увидеть, где вы." },
        { "Training/ChangeWeaponsTitle", "Смена оружия" },
        { "Training/ChangeWeaponsText", "Проведите по кнопке оружия или нажмите стрелки, чтобы сменить оружие." },

        { "Credits/Title", "Авторы" },
        { "Credits/Text", "Skelvane\nИгра студии Vennarok Games\n\nДизайн, код, звук и графика: команда Vennarok\n\nСпасибо, что играете в темноте." },
        { "Credits/Follow", "Подписывайтесь" },
        { "Social/Vk", "ВКонтакте" },
        { "Social/Instagram", "Instagram" },
        { "Social/Facebook", "Facebook" },
        { "Social/Youtube", "YouTube" },

        { "RateUs/Title", "Вам нравится игра?" },
        { "RateUs/Text", "Оцените её, это нам очень поможет." },
        { "RateUs/FirstText", "Оцените игру и получите подарок!" },
        { "RateUs/Bonus", "+3 золотые аптечки" },
        { "RateUs/Rate", "Оценить" },
        { "RateUs/Later", "Позже" },
        { "RateUs/Never", "Никогда" },
        { "RateUs/Review", "Что нам улучшить? Расскажите в отзыве в магазине." },
        { "RateUs/Thanks", "Спасибо!" },

        { "FollowUs/Title", "Подпишитесь на нас" },
        { "FollowUs/Text", "Подпишитесь на наши страницы: каждая открытая страница даёт 10 золотых патронов для револьвера." },
        { "FollowUs/Resume", "Продолжить" },
    };
}

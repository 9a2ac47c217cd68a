using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The words of the corridor riddles: the liars' lines, the months and the planets, in both languages.</summary>
public static class CorridorsTerms
{
    public static readonly (string Term, string English, string Russian)[] Lines =
    [
        ("Messages/CorridorsWardLocked", "Locked. Someone is breathing behind it.", "Заперто. За дверью кто-то дышит."),
        ("Corridors/Lie1/Top", "Only one door tells the truth", "Правду говорит только одна дверь"),
        ("Corridors/Lie1/Door1", "The exit is behind door 2", "Выход за дверью 2"),
        ("Corridors/Lie1/Door2", "The exit is not behind me", "За мной выхода нет"),
        ("Corridors/Lie1/Door3", "Door 1 lies", "Дверь 1 лжёт"),
        ("Corridors/Lie2/Top", "Every door lies", "Все двери лгут"),
        ("Corridors/Lie2/Door1", "The exit is behind door 2", "Выход за дверью 2"),
        ("Corridors/Lie2/Door2", "The exit is behind me", "Выход за мной"),
        ("Corridors/Lie2/Door3", "The exit is not behind me", "За мной выхода нет"),
        ("Corridors/Lie3/Top", "Only one door lies", "Лжёт только одна дверь"),
        ("Corridors/Lie3/Door1", "The exit is not behind me", "За мной выхода нет"),
        ("Corridors/Lie3/Door2", "The exit is behind door 1", "Выход за дверью 1"),
        ("Corridors/Lie3/Door3", "The exit is behind me", "Выход за мной"),
        ("Corridors/Lie4/Top", "Two doors lie", "Две двери лгут"),
        ("Corridors/Lie4/Door1", "The exit is not behind me", "За мной выхода нет"),
        ("Corridors/Lie4/Door2", "The exit is not behind me", "За мной выхода нет"),
        ("Corridors/Lie4/Door3", "The exit is behind door 2", "Выход за дверью 2"),

        ("Corridors/Month/January", "January", "Январь"),
        ("Corridors/Month/February", "February", "Февраль"),
        ("Corridors/Month/March", "March", "Март"),
        ("Corridors/Month/April", "April", "Апрель"),
        ("Corridors/Month/May", "May", "Май"),
        ("Corridors/Month/June", "June", "Июнь"),
        ("Corridors/Month/July", "July", "Июль"),
        ("Corridors/Month/August", "August", "Август"),
        ("Corridors/Month/September", "September", "Сентябрь"),
        ("Corridors/Month/October", "October", "Октябрь"),
        ("Corridors/Month/November", "November", "Ноябрь"),
        ("Corridors/Month/December", "December", "Декабрь"),

        ("Corridors/Planet/Mercury", "Mercury", "Меркурий"),
        ("Corridors/Planet/Venus", "Venus", "Венера"),
        ("Corridors/Planet/Earth", "Earth", "Земля"),
        ("Corridors/Planet/Mars", "Mars", "Марс"),
        ("Corridors/Planet/Jupiter", "Jupiter", "Юпитер"),
        ("Corridors/Planet/Saturn", "Saturn", "Сатурн"),
        ("Corridors/Planet/Uranus", "Uranus", "Уран"),
        ("Corridors/Planet/Neptune", "Neptune", "Нептун"),
    ];

    public static void AddTo(TermTable english, TermTable russian) => SideBySideTerms.AddTo(Lines, english, russian);
}

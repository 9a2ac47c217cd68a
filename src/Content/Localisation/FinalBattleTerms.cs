namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The words of the last fight: the clown's welcome and his fall, and his name over the health bar.</summary>
public static class FinalBattleTerms
{
    public static IEnumerable<(string Term, string English, string Russian)> Lines =>
    [
        ("Cutscene/FinalBattleStart/1", "Ladies and gentlemen! Our last guest has found his way to the ring!", "Дамы и господа! Наш последний гость нашёл дорогу на арену!"),
        ("Cutscene/FinalBattleStart/2", "Look at him, brave little brother. Look how he shakes.", "Посмотрите на него, храбрый младший брат. Как он дрожит."),
        ("Cutscene/FinalBattleStart/3", "Let the show begin!", "Да начнётся представление!"),
        ("Cutscene/FinalBattleDeath/1", "No... no, no... the show... the show must...", "Нет... нет, нет... представление... представление должно..."),
        ("Cutscene/FinalBattleDeath/2", "...go on.", "...продолжаться."),
        ("FinalBattle/ClownName", "The Clown", "Клоун"),
    ];
}

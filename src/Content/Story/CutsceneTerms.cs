/*
 * Holds the spoken lines of the first chapter's cutscenes as rows of term, English and Russian,
 * and copies them into one term table for each language. AddTo leaves the copying to
 * SideBySideTerms, while Lines lets other code read the same rows directly.
 */
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Story;

/// <summary>
/// What is said in the first chapter's cutscenes (the brother's thoughts and the clown's voice), each
/// line in English and Russian side by side, so neither language can miss one.
/// </summary>
public static class CutsceneTerms
{
    /// <summary>
    /// Terms follow "Cutscene/", the scene, then a line number that starts at 1 and has no gaps
    /// within a scene, so a new line goes at the end of its scene or the later ones are renumbered.
    /// StoryTerms uses the "Cutscene/" prefix too, for example "Cutscene/Balloon/1", so a scene
    /// name added here must not be taken there.
    /// </summary>
    private static readonly (string Term, string English, string Russian)[] lines =
    [
        ("Cutscene/WakeUp/1", "...Mum? Dad? Why is it so dark?", "...Мам? Пап? Почему так темно?"),
        ("Cutscene/WakeUp/2", "That scream... it came from my sister's room.", "Этот крик... он донёсся из комнаты сестры."),

        ("Cutscene/ClownStory/1", "Shh... Don't be afraid, little brother. Your sister and I are old friends.", "Тсс... Не бойся, братишка. Мы с твоей сестрой старые друзья."),
        ("Cutscene/ClownStory/2", "Every night she begged me to take her away. Tonight I did.", "Каждую ночь она просила меня забрать её. Сегодня я так и сделал."),
        ("Cutscene/ClownStory/3", "Now she plays with me, where the red balloons fly.", "Теперь она играет со мной — там, куда летят красные шарики."),
        ("Cutscene/ClownStory/4", "Follow the balloons... if you want her back.", "Иди за шариками... если хочешь её вернуть."),

        ("Cutscene/BalloonsFly/1", "Balloons... out of the basement?", "Шарики... из подвала?"),
        ("Cutscene/BalloonsFly/2", "One went into the hall, the other into Dad's office.", "Один улетел в холл, другой — в папин кабинет."),

        ("Cutscene/ClownSpawnBalloons/1", "Ha-ha-ha! Wrong balloon, little brother!", "Ха-ха-ха! Не тот шарик, братишка!"),
        ("Cutscene/ClownSpawnBalloons/2", "Let's play a game. Only one of them is real.", "Давай сыграем. Только один из них настоящий."),
        ("Cutscene/ClownSpawnBalloons/3", "Choose carefully...", "Выбирай осторожно..."),

        ("Cutscene/SisterIsClown/1", "I brought the medicine. Please, wake up...", "Я принёс лекарство. Пожалуйста, проснись..."),
        ("Cutscene/SisterIsClown/2", "Did you really think she was waiting for you here?", "Ты правда думал, что она ждёт тебя здесь?"),
        ("Cutscene/SisterIsClown/3", "She is still with me. Come and take her, if you dare.", "Она всё ещё у меня. Приходи и забери её, если посмеешь."),
    ];

    /// <summary>
    /// Hands out the array itself behind a read-only interface, so rows come in the order written
    /// above and nothing is copied.
    /// </summary>
    public static IReadOnlyList<(string Term, string English, string Russian)> Lines => lines;

    public static void AddTo(TermTable english, TermTable russian) => Localisation.SideBySideTerms.AddTo(lines, english, russian);
}

/*
 * Supplies the wording for the street beside the park in English and Russian: two items, messages
 * about the gate, the fire engine and the sewer, and the balloon's cutscene captions. AddTo passes
 * them as one list to SideBySideTerms.AddTo, which adds each term to both tables in the order
 * written. No state is kept between calls.
 */
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The lines of the street by the amusement park, in both languages.</summary>
public static class Town3Terms
{
    /// <summary>
    /// Caption terms end in a number that starts at 1 within their cutscene, as in
    /// "Cutscene/FireOver/1". The park gate note quotes a sign and then adds the speaker's own
    /// thought, so its quotation marks belong to the text: escaped straight quotes in English,
    /// guillemets in Russian. Pass the English table first, since the compiler cannot tell the two
    /// apart.
    /// </summary>
    public static void AddTo(TermTable english, TermTable russian) => SideBySideTerms.AddTo(
    [
        ("InventoryItems/MetalScissors", "Metal scissors", "Ножницы по металлу"),
        ("InventoryItems/MetalScissorsPickUp", "Heavy bolt cutters. They would bite through a chain.", "Тяжёлые ножницы по металлу. Такими можно перекусить цепь."),
        ("InventoryItems/FireHose", "Fire hose", "Пожарный рукав"),
        ("InventoryItems/FireHosePickUp", "The fire engine's hose. It needs water from somewhere.", "Рукав от пожарной машины. Ему нужна вода."),
        ("Messages/ParkGateLocked", "The park gate is locked. The lock wants some kind of electronic key.", "Ворота парка заперты. Замку нужен какой-то электронный ключ."),
        ("Messages/ParkGateNote", "\"Park closed until further notice. The administration.\" Closed... with my sister somewhere inside?", "«Парк закрыт до особого распоряжения. Администрация». Закрыт... а сестра где-то там?"),
        ("Messages/AfterCitizensAnnouncement", "Everyone was told to leave the town. So that is why the streets are empty.", "Всем велели покинуть город. Вот почему улицы пусты."),
        ("Messages/FireEngineNoWater", "The pump is dry. The hose has to go to a hydrant first.", "Насос сухой. Сначала рукав надо подключить к гидранту."),
        ("Messages/FireEngineSolved", "Every needle on full. The water is coming!", "Все стрелки на максимуме. Вода пошла!"),
        ("Messages/FireBlocksWay", "The fire is too strong to get past.", "Огонь слишком сильный, не пройти."),
        ("Messages/SewerGateChained", "The sewer gate is chained shut.", "Решётка канализации закрыта на цепь."),
        ("Cutscene/ParkGateBalloon/1", "A balloon... it is waiting for me.", "Шарик... он ждёт меня."),
        ("Cutscene/BalloonToFire/1", "Into the fire? Wait!", "Прямо в огонь? Подожди!"),
        ("Cutscene/BalloonToEnterSewer/1", "Down the street, to the sewer.", "Вниз по улице, к канализации."),
        ("Cutscene/BalloonInsideSewer/1", "Down there, in the dark. Of course.", "Туда, в темноту. Ну конечно."),
        ("Cutscene/FireOver/1", "The fire is out. The way is clear.", "Пожар потушен. Путь свободен."),
    ], english, russian);
}

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>What is said over the eight endings' scenes, three lines each.</summary>
public static class EndingTerms
{
    public static IEnumerable<(string Term, string English, string Russian)> Lines =>
    [
        ("Ending/Good/1", "The towers held. Their field kept the fire and the dark off the town all night.", "Башни выстояли. Их поле всю ночь держало огонь и тьму подальше от города."),
        ("Ending/Good/2", "She did not let go of my hand the whole way back along the rails.", "Всю дорогу по рельсам она не отпускала мою руку."),
        ("Ending/Good/3", "When the sun came up, there were no balloons left in the sky.", "Когда взошло солнце, в небе не осталось ни одного шарика."),
        ("Ending/Medium1/1", "The clown is gone. Half the town went up in smoke before morning.", "Клоуна больше нет. До утра половина города сгорела."),
        ("Ending/Medium1/2", "Nobody switched the towers on. Nobody could have known.", "Никто не включил башни. Никто не мог знать."),
        ("Ending/Medium1/3", "She is asleep on my shoulder. For now that is enough.", "Она спит у меня на плече. Пока этого достаточно."),
        ("Ending/Medium2/1", "The town is safe. The towers hum on the hill as if nothing happened.", "Город в безопасности. Башни гудят на холме, будто ничего не случилось."),
        ("Ending/Medium2/2", "I was too late at the rails. I keep her room the way she left it.", "Я не успел к рельсам. Я оставил её комнату такой, как она была."),
        ("Ending/Medium2/3", "Some nights a string still hangs from the foot of her bed.", "Иногда по ночам у изножья её кровати всё ещё висит нитка."),
        ("Ending/Medium3/1", "He got me off the rails. Then the clown got him.", "Он снял меня с рельсов. А потом клоун забрал его."),
        ("Ending/Medium3/2", "The towers keep the others away. They cannot bring him back.", "Башни не подпускают остальных. Но вернуть его они не могут."),
        ("Ending/Medium3/3", "He gave me a balloon once. I am letting it go.", "Однажды он подарил мне шарик. Я отпускаю его."),
        ("Ending/Bad1/1", "I killed it. I thought that would be the end of it.", "Я убил его. Я думал, на этом всё закончится."),
        ("Ending/Bad1/2", "The red never left the streets. Neither did the things in it.", "Красный так и не ушёл с улиц. Как и то, что в нём живёт."),
        ("Ending/Bad1/3", "There is no one left to go home to.", "Мне больше не к кому возвращаться домой."),
        ("Ending/Bad2/1", "She waited for her brother at the booth, the way he told her to.", "Она ждала брата у будки, как он ей велел."),
        ("Ending/Bad2/2", "Something laughed in the dark behind her.", "Позади неё в темноте что-то засмеялось."),
        ("Ending/Bad2/3", "It was not her brother.", "Это был не её брат."),
        ("Ending/Bad3/1", "Two new stones by the old church. Brother and sister, side by side.", "Два новых камня у старой церкви. Брат и сестра, рядом."),
        ("Ending/Bad3/2", "The towers still burn on the hill. The town sleeps under them.", "Башни всё ещё горят на холме. Город спит под ними."),
        ("Ending/Bad3/3", "Nobody in it remembers their names.", "Никто в нём не помнит их имён."),
        ("Ending/Bad4/1", "Ladies and gentlemen, the show is over.", "Дамы и господа, представление окончено."),
        ("Ending/Bad4/2", "No one came to save the little girl. No one came to save the town.", "Никто не пришёл спасти девочку. Никто не пришёл спасти город."),
        ("Ending/Bad4/3", "Tomorrow night, the show goes on.", "Завтра вечером представление продолжится."),
    ];
}

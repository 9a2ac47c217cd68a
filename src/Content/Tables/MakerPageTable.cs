/*
 * Fills a new MakerPages object on each call with four social page addresses and one store
 * address, all fixed in code, so callers never share an instance.
 */
using Vennarok.Skelvane.Menu.Links;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>Where the social buttons and the five-star rating lead.</summary>
public static class MakerPageTable
{
    public static MakerPages Pages() => new()
    {
        vk = "https://vk.com/vennarokgames",
        instagram = "https://www.instagram.com/vennarokgames/",
        facebook = "https://www.facebook.com/vennarokgames",
        youtube = "https://www.youtube.com/@vennarokgames",
        store = "https://vennarok.games/skelvane",
    };
}

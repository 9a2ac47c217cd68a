using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Puzzles.CemeteryStones;

namespace Vennarok.Skelvane.Content.Puzzles.CemeteryStones;

/// <summary>The signs the church lock can be dealt: more than there are stones, so the door's row is not guessed.</summary>
public static class CemeterySymbols
{
    private static CemeterySymbolInfo[]? all;

    public static CemeterySymbolInfo[] All => all ??= Create();

    // The terms of a sign are named after it: its description "Cemetery/SignMoon", its title "Cemetery/TitleMoon".
    private const string Table = "Cemetery";

    public static string DescriptionTerm(string title) => Table + "/Sign" + title;

    public static string TitleTerm(string title) => Table + "/Title" + title;

    private static CemeterySymbolInfo[] Create()
    {
        var list = new CemeterySymbolInfo[CemeteryPictures.Signs.Length];
        for (var i = 0; i < list.Length; i++)
        {
            var title = CemeteryPictures.Signs[i];
            var image = new Material("Cemetery sign " + title, Color.White, CemeteryPictures.Sign(title));
            list[i] = new CemeterySymbolInfo(title, TitleTerm(title), image, DescriptionTerm(title));
        }

        return list;
    }
}

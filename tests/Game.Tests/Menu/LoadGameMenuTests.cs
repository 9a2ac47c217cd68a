/*
 * Checks LoadGameMenu.TimestampText by switching the current culture, formatting one fixed moment
 * and putting the culture back afterwards.
 */
using System.Globalization;
using Vennarok.Skelvane.Menu;

namespace Vennarok.Skelvane.Tests.Menu;

public class LoadGameMenuTests
{
    [Theory]
    [InlineData("en-US", "3/7/2024 5:05 PM")]
    [InlineData("ru-RU", "07.03.2024 17:05")]
    [InlineData("fr-FR", "07/03/2024 17:05")]
    public void TheSaveTimeUsesTheDeviceCultureWithSpacesTheFontHas(string culture, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            // The 9 seconds must not appear, and day 7 and month 3 differ, so a swapped order
            // would fail.
            var time = new DateTime(2024, 3, 7, 17, 5, 9);
            Assert.Equal(expected, LoadGameMenu.TimestampText(time));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}

/*
 * Puts an unreadable prefs.json in a new data folder and checks that the game still boots, moves
 * the file aside and tells the player where it went. The file must exist before Boot, so the
 * driver is created without booting.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

/// <summary>The player hears, in their language, what happened to a file the game could not read, and where it went.</summary>
public sealed class StorageNoticePanelTests
{
    [Theory]
    [InlineData("en", "could not be read. It was moved to")]
    [InlineData("ru", "не удалось прочитать. Он перемещён в")]
    public void ADamagedKeyStoreAtStart_IsToldOnceWithWhereItWent(string language, string expected)
    {
        var folder = Path.Combine(Path.GetTempPath(), "skelvane-driver", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "prefs.json"), [0x00, 0xFF, 0x13]);
        // The current language is shared by all tests, so it is noted here and restored in the
        // finally block.
        var previous = Localization.Default.CurrentLanguage;
        using var driver = new GameDriver(existingDataFolder: folder, boot: false, allowLog: ["prefs.json' is damaged"]);
        try
        {
            driver.Boot();
            driver.WaitUntil(() => driver.IsShown("StorageNoticePanel"), 10, "the notice about the key store");
            // The language changes while the notice is already up, so its text has to follow; the
            // two frames let it do so.
            Assert.True(Localization.Default.SetLanguage(language));
            driver.RunFrames(2);

            var text = driver.Widget<Label>("StorageNoticeText").Text;
            Assert.Contains(expected, text);
            Assert.Contains("prefs.json.damaged-", text);
            // One damaged file must leave one moved copy.
            Assert.Single(Directory.GetFiles(folder, "prefs.json.damaged-*"));

            // Eleven seconds outlast the notice, which closes without a click.
            driver.RunSeconds(11);
            Assert.False(driver.IsShown("StorageNoticePanel"), "the notice goes after its time");
        }
        finally
        {
            Localization.Default.SetLanguage(previous);
        }
    }
}

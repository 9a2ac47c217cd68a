using Vennarok.Engine.Storage;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>
/// The picture the window keeps of an autosave: the game plays itself at real speed from a new game into
/// the Dream house and stops in it, and the autosave made on arriving there must carry a picture of that
/// red-lit view, not of the Real house before it, the loading screen, or nothing.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowSavePictureTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"skelvane-window-picture-{Guid.NewGuid():N}");

    public WindowSavePictureTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Data => Path.Combine(folder, "data");

    [WindowFact]
    public void TheAutosaveOnEnteringTheDreamKeepsAPictureOfTheRedLitHouse()
    {
        var run = WindowRun.Game(folder, [], ["--data-dir", Data, "--seed", "1", "--autoplay", "--until", "OpenSistersRoomDoor"]);
        Assert.True(run.ExitCode == 0, run.Describe());

        var (autosave, picture) = ReadAutosave();
        Assert.Equal("Dream", autosave.player.world);
        Assert.Equal(autosave.timestamp, picture.timestamp);
        Assert.Equal((SavePictures.Width, SavePictures.Height), (picture.width, picture.height));

        var rgb = Convert.FromBase64String(picture.pixels);
        double r = 0, g = 0, b = 0, luma = 0, lumaSquares = 0;
        for (int i = 0; i < rgb.Length; i += 3)
        {
            r += rgb[i];
            g += rgb[i + 1];
            b += rgb[i + 2];
            double y = 0.299 * rgb[i] + 0.587 * rgb[i + 1] + 0.114 * rgb[i + 2];
            luma += y;
            lumaSquares += y * y;
        }

        int pixels = rgb.Length / 3;
        (r, g, b, luma) = (r / pixels, g / pixels, b / pixels, luma / pixels);
        double deviation = Math.Sqrt(Math.Max(0, lumaSquares / pixels - luma * luma));
        string seen = $"mean colour ({r:F1}, {g:F1}, {b:F1}), luma deviation {deviation:F1}";
        // A place, not a flat fill: lit walls and dark corners.
        Assert.True(deviation > 4, "the picture is flat: " + seen);
        // The Dream's red light, where the Real house is lit warm but not red alone.
        Assert.True(r > 15 && r > 3 * g && r > 3 * b, "the picture is not of the red-lit Dream house: " + seen);
    }

    private (State.State Autosave, SavePicture Picture) ReadAutosave()
    {
        // The records are enciphered with the key the game made in its data folder.
        Encryptor.Store = new KeyValueStore(Path.Combine(Data, KeyValueStore.DefaultFileName));
        try
        {
            var store = new SecureFileManager(Data);
            Assert.True(store.TryRead(StateManager.AutosaveKey, out State.State? autosave), "no autosave was written");
            Assert.True(store.TryRead(SavePictures.FileKey(StateManager.AutosaveKey), out SavePicture? picture), "the autosave has no picture");
            return (autosave, picture);
        }
        finally
        {
            Encryptor.Store = KeyValueStore.InMemory();
        }
    }
}

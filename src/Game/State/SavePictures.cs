using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.State;

/// <summary>
/// Takes the picture of the view when a slot is saved and gives it back to the load-game screen. The
/// picture is asked of the frame being drawn, so it shows the place, not the save dialog over it.
/// </summary>
public static class SavePictures
{
    public const int Width = 160;
    public const int Height = 90;

    private static readonly Logger logger = Logger.Create(typeof(SavePictures), true);
    private static (string Key, string Timestamp, Texture Picture)? lastShown;

    public static string FileKey(string slotKey) => slotKey + "-picture";

    /// <summary>Asks the next frame for the view and keeps it as the picture of the slot just written at <paramref name="timestamp"/>.</summary>
    public static void Take(string slotKey, string timestamp)
    {
        if (EngineContext.Current is not { } engine)
        {
            return;
        }

        engine.RenderWorld.ViewPictures.Request(Width, Height, picture => Keep(slotKey, timestamp, picture));
    }

    /// <summary>The picture of the slot as saved at <paramref name="timestamp"/>; null when there is none (an older save) or it is of another save.</summary>
    public static Texture? Find(string slotKey, string timestamp)
    {
        if (lastShown is { } shown && shown.Key == slotKey && shown.Timestamp == timestamp)
        {
            return shown.Picture;
        }

        if (!FileManager.Default.TryRead(FileKey(slotKey), out SavePicture? record) || record.timestamp != timestamp)
        {
            return null;
        }

        var rgb = Convert.FromBase64String(record.pixels);
        var rgba = new byte[record.width * record.height * 4];
        for (int i = 0, j = 0; i < rgb.Length; i += 3, j += 4)
        {
            rgba[j] = rgb[i];
            rgba[j + 1] = rgb[i + 1];
            rgba[j + 2] = rgb[i + 2];
            rgba[j + 3] = 255;
        }

        var picture = new Texture("Save picture " + slotKey, record.width, record.height, rgba);
        lastShown = (slotKey, timestamp, picture);
        return picture;
    }

    internal static void Reset() => lastShown = null;

    private static void Keep(string slotKey, string timestamp, Texture picture)
    {
        var rgb = new byte[picture.Width * picture.Height * 3];
        var rgba = picture.Pixels;
        for (int i = 0, j = 0; j < rgb.Length; i += 4, j += 3)
        {
            rgb[j] = rgba[i];
            rgb[j + 1] = rgba[i + 1];
            rgb[j + 2] = rgba[i + 2];
        }

        // A slot saved twice in one second keeps its stamp; the picture shown before is of the earlier save.
        lastShown = null;
        var record = new SavePicture { timestamp = timestamp, width = picture.Width, height = picture.Height, pixels = Convert.ToBase64String(rgb) };
        try
        {
            FileManager.Default.Write(FileKey(slotKey), record);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The slot itself is saved; without its picture the load screen shows the level's own.
            logger.Warn("The picture of", slotKey, "was not written:", e.Message);
        }
    }
}

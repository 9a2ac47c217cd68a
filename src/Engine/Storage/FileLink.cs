using System.Runtime.InteropServices;

namespace Vennarok.Engine.Storage;

/// <summary>A second name for a file's data (a hard link), where the system and the file system allow one.</summary>
internal static partial class FileLink
{
    private static bool unavailable = OperatingSystem.IsWindows();

    /// <summary>Gives the data of <paramref name="existing"/> the new name <paramref name="link"/>; false when it cannot.</summary>
    public static bool TryCreate(string existing, string link)
    {
        if (unavailable)
        {
            return false;
        }

        try
        {
            return Link(existing, link) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);
}

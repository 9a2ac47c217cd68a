using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vennarok.Skelvane.Testing;

/// <summary>
/// Where a driver keeps the game's files: a folder of its own under the temporary directory named after the
/// test that runs it ("skelvane-driver/SwitchTests.ALockedDoorRefuses-3f2a9c1d"), so a folder left by a
/// failed run says whose it was.
/// </summary>
public static class DriverFolders
{
    public static string Root => Path.Combine(Path.GetTempPath(), "skelvane-driver");

    /// <summary>
    /// The generated sounds and music are made once per process and cached on disk; their cache must not live
    /// in the data folder of whichever test came first, which is deleted when that test ends. It gets a
    /// folder of the test process's own, removed as the process exits.
    /// </summary>
    [ModuleInitializer]
    internal static void KeepTheAudioCacheApart()
    {
        var folder = Path.Combine(Root, "audio-cache-" + Environment.ProcessId);
        Vennarok.Skelvane.Content.Audio.GeneratedAudioClips.SharedCacheFolder = folder;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Never made (no sound was asked for), or still being written: a cache left behind does no harm.
            }
        };
    }

    public static string NewFolder()
    {
        var name = new string([.. CurrentTestName().Select(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_' ? c : '_')]);
        return Path.Combine(Root, name + "-" + Guid.NewGuid().ToString("N")[..8]);
    }

    /// <summary>The test method up the stack (one marked as a fact or a theory), else the first test class, else "driver".</summary>
    public static string CurrentTestName()
    {
        string? testClass = null;
        foreach (var frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is not MethodBase method || method.DeclaringType is not Type type)
            {
                continue;
            }

            // An async test runs in a state machine nested in its class and named after the method.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.DeclaringType is Type outer && type.Name.StartsWith('<'))
            {
                var original = type.Name[1..type.Name.IndexOf('>')];
                // By name among all of them: a framework's async method may have overloads, which a lookup by name alone finds ambiguous.
                method = Array.Find(outer.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static), m => m.Name == original) ?? method;
                type = outer;
            }

            if (method.GetCustomAttributes(inherit: true).Any(IsTestAttribute))
            {
                return type.Name + "." + method.Name;
            }

            if (testClass is null && type != typeof(DriverFolders) && type != typeof(GameDriver)
                && type.Assembly.GetName().Name?.EndsWith(".Tests", StringComparison.Ordinal) == true)
            {
                testClass = type.Name;
            }
        }

        return testClass ?? "driver";
    }

    private static bool IsTestAttribute(object attribute)
    {
        for (var type = attribute.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == "FactAttribute")
            {
                return true;
            }
        }

        return false;
    }
}

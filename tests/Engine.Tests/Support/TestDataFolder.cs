using System.Runtime.CompilerServices;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Storage;

namespace Vennarok.Engine.Tests.Support;

/// <summary>
/// Points the data folder of the test process at a scratch folder before any test runs, so no test
/// writes a log or a settings file into the real user's data home, and keeps the log lines out of
/// the test output (they still reach the scratch log file and the listeners).
/// </summary>
public static class TestDataFolder
{
    public static string Root { get; } = Path.Combine(Path.GetTempPath(), "skelvane-engine-tests-" + Environment.ProcessId);

    [ModuleInitializer]
    internal static void Initialise()
    {
        AppDataFolder.Override(Root);
        EngineLog.MirrorToStandardError = false;
    }

    /// <summary>A fresh, empty folder of its own for one test.</summary>
    public static string NewFolder()
    {
        var path = Path.Combine(Root, "case-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}

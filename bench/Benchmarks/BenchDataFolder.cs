using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Benchmarks;

/// <summary>
/// A fresh data folder for a benchmark that boots the real game: the game's files go there, its log is
/// off, and its process-wide managers start and end clean. Disposing deletes the folder.
/// </summary>
public sealed class BenchDataFolder : IDisposable
{
    public BenchDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "skelvane-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        AppDataFolder.Override(Path);
        EngineLog.Enabled = false;
        ProcessManagers.ResetForTests();
    }

    public string Path { get; }

    public void Dispose()
    {
        ProcessManagers.ResetForTests();
        AppDataFolder.ClearOverride();
        EngineLog.Enabled = true;
        Directory.Delete(Path, recursive: true);
    }
}

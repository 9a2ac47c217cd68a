using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// Prepares the JSON contracts of the file records once per process, on a worker thread, as soon as the
/// file store is first used at start-up. Building them costs tens of milliseconds the first time; done
/// here, the first autosave at the end of the first loading screen does not stall the frame.
/// </summary>
internal static class RecordWarmup
{
    private static readonly Logger logger = Logger.Create(typeof(RecordWarmup), true);
    private static readonly object gate = new();
    private static Task? running;

    /// <summary>Finished once the contracts are ready (at once when the warm-up never started).</summary>
    public static Task Completion
    {
        get
        {
            lock (gate)
            {
                return running ?? Task.CompletedTask;
            }
        }
    }

    public static void StartOnce()
    {
        lock (gate)
        {
            running ??= Task.Run(Run);
        }
    }

    private static void Run()
    {
        try
        {
            // Round trips of fresh records: nothing is written, and every contract and converter gets built.
            RoundTrip(new State.State());
            RoundTrip(new State.WorldState());
            RoundTrip(new Profile.Profile());
            RoundTrip(new Settings.Settings());
            // The autosave's picture, written in the frame that reads it back after a level or world change.
            RoundTrip(new State.SavePicture { pixels = Convert.ToBase64String(new byte[48]) });
        }
        catch (Exception e)
        {
            // Only speed is lost; the first real save builds what is missing.
            logger.Warn("Record warm-up failed", e);
        }
    }

    private static void RoundTrip<T>(T record) where T : class => RecordJson.Deserialize<T>(RecordJson.Serialize(record));
}

/*
 * Checks that a log listener receives lines in order with their levels, through both the general
 * and the per-level methods. A unique marker identifies this test's lines in the static log.
 */
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Diagnostics;

public sealed class EngineLogListenerTests
{
    [Fact]
    public void ListenersHearEachLineWithItsLevelUntilRemoved()
    {
        var marker = Guid.NewGuid().ToString("N");
        var capture = new LogCapture(marker);

        EngineLog.Write(LogLevel.Info, marker + " one");
        EngineLog.Warning(marker + " two");
        EngineLog.Error(marker + " three");
        // Disposed by hand before the last write, which must not be captured.
        capture.Dispose();
        EngineLog.Info(marker + " after removal");

        Assert.Equal(
            [(LogLevel.Info, marker + " one"), (LogLevel.Warning, marker + " two"), (LogLevel.Error, marker + " three")],
            capture.Lines);
    }
}

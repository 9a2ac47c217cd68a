/*
 * Checks how the platform services and the notifications start, and what the notification
 * callbacks log. NotificationManager.Default goes through PlatformServicesHelper, whose check can
 * be replaced through a static member. The GameTestContext of each test collects the log lines
 * that are examined.
 */
using Vennarok.Skelvane.Analytics;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Utils;

public sealed class PlatformServicesTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    [Fact]
    public async Task TwoCallersShareOneCheck_WhichSaysNoOnADesktop_AndNothingIsSubscribed()
    {
        var first = PlatformServicesHelper.Initialize();
        var second = PlatformServicesHelper.Initialize();
        await NotificationManager.Default.Initialize();

        Assert.Same(first, second);
        Assert.False(await first);
        // Covers three starts: the two direct calls and the one made by NotificationManager, all
        // served by a single check.
        Assert.Equal(1, PlatformServicesHelper.ChecksRun);
        Assert.False(NotificationManager.Default.IsSubscribed);
        Assert.False(new ServiceAnalyticsProvider().IsServiceAvailable);
    }

    [Fact]
    public async Task AFailingCheck_IsCaughtAndLogged_NothingEscapes()
    {
        // Must be in place before Initialize, which runs the check. An exception that escaped
        // would surface at the await below and fail the test.
        PlatformServicesHelper.Check = () => Task.FromException<PlatformServicesStatus>(new InvalidOperationException("no services library"));

        await NotificationManager.Default.Initialize();

        Assert.False(NotificationManager.Default.IsSubscribed);
        Assert.Contains(context.ErrorLines, l => l.Contains("no services library", StringComparison.Ordinal));
    }

    [Fact]
    public void ARegistrationTokenIsLoggedWithoutItsValue()
    {
        const string token = "dGhpcy1pcy1hLXNlY3JldC10b2tlbg";

        NotificationManager.Default.OnTokenReceived(token);
        NotificationManager.Default.OnMessageReceived("the maker");

        // Searches all the lines for the token itself; the next check makes sure that its arrival
        // is still logged.
        Assert.DoesNotContain(context.Lines, l => l.Contains(token, StringComparison.Ordinal));
        Assert.Contains(context.Lines, l => l.Contains("registration token", StringComparison.Ordinal));
        Assert.Contains("NotificationManager: Received a new message from: the maker", context.Lines);
    }
}

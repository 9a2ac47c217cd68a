using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Tests;

internal static class TestHosts
{
    /// <summary>A headless host whose fixed step equals its frame, so every frame runs exactly one fixed step.</summary>
    public static HeadlessHost OneFixedStepPerFrame() => new(new HostOptions { FixedDeltaTime = (float)HeadlessHost.FrameSeconds });
}

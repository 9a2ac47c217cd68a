using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Rendering;

/// <summary>The render world of the engine running on this thread.</summary>
internal static class RenderComponent
{
    public static RenderWorld World => EngineContext.Current?.RenderWorld
        ?? throw new InvalidOperationException("No engine runs on this thread; rendering components need one.");
}

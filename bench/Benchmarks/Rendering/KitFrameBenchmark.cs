using Vennarok.Skelvane.Content.Scenes.Showcase;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the world kit's showcase (see <see cref="SceneFrameBenchmark"/>): the street, the hospital
/// corridor, the cemetery and the sewer tunnel in both worlds, then the heaviest of them at each quality tier.
/// </summary>
internal static class KitFrameBenchmark
{
    public const string Name = "kit-frame";

    public static int Run() =>
        new SceneFrameBenchmark(Name, SceneType.KitShowcase, [.. ShowcaseView.All.Select(v => (v.Title, v.Feet, v.Towards))], tierView: null).Run();
}

using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>One picture of the mosaic and the safe code it shows once every tile is upright.</summary>
public sealed class MosaicVariant
{
    public MosaicVariant(Material image, string code)
    {
        this.image = image ?? throw new ArgumentNullException(nameof(image));
        this.code = code ?? throw new ArgumentNullException(nameof(code));
    }

    public readonly Material image;
    public readonly string code;
}

using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>
/// A carved sign: on a tombstone it tells which socket the stone lying there belongs in (its picture at
/// the easy puzzles, only its description at the hard ones); on the church door's sockets it is always
/// the picture (<see cref="onlyImage"/>).
/// </summary>
public sealed class CemeterySymbol : Component
{
    public MeshRenderer? image;
    public SignText? description;
    public bool onlyImage;

    public CemeterySymbolInfo? Info { get; private set; }

    /// <summary>Whether the picture is on show (the description is shown only when it is not).</summary>
    public bool ShowsImage => image?.SceneObject.ActiveSelf == true;

    public void FillSymbol(CemeterySymbolInfo info)
    {
        Info = info ?? throw new ArgumentNullException(nameof(info));
        if (image is not null)
        {
            image.Material = info.image;
            image.SceneObject.SetActive(true);
        }

        if (onlyImage)
        {
            description?.SetTerm("");
            return;
        }

        var hard = WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard;
        image?.SceneObject.SetActive(!hard);
        description?.SetTerm(hard ? info.description : "");
    }
}

/*
 * On its first enabling with a creator, asks for the set number of pieces of each kind, each at a
 * random radius.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Controllers.FinalBattle;

/// <summary>Fills the air over the arena with the rubbish that circles it, once, when it comes on.</summary>
public sealed class TrashController : Component
{
    public TrashCreator? creator;
    public TrashObject[] objects = [];
    public float radiusMin = 8f;
    public float radiusMax = 16f;

    /// <summary>
    /// Outlasts disabling, so coming on again adds no second set; it stays false while there is no
    /// creator.
    /// </summary>
    private bool created;

    protected override void OnEnable()
    {
        if (created || creator is null)
        {
            return;
        }

        created = true;
        foreach (var kind in objects)
        {
            if (kind.trashTemplate is null)
            {
                continue;
            }

            for (var i = 0; i < kind.count; i++)
            {
                // A draw of 0.25 gives 8 + 0.25 * 8 = 10.
                creator.CreateTrash(kind.trashTemplate, radiusMin + (float)RandomSource.Shared.NextDouble() * (radiusMax - radiusMin));
            }
        }
    }
}

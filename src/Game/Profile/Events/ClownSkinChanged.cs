/*
 * Dispatched by ProfileManager.SetClownSkin after its save call, even when the skin is unchanged;
 * InitClownSkin raises none.
 */
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Profile.Events;

/// <summary>The player chose another clown skin.</summary>
public sealed class ClownSkinChanged : Event
{
    public readonly ClownSkin skin;

    public ClownSkinChanged(ClownSkin skin)
    {
        this.skin = skin;
    }
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI.Events;

/// <summary>
/// Finds world objects under the pointer (a close-up camera's physics ray onto puzzle pieces), so the
/// same pointer and drag events reach them. Asked only where no widget takes the pointer.
/// </summary>
public interface IPointerRaycaster
{
    /// <summary>The nearest object under <paramref name="screenPosition"/> (pixels), or false.</summary>
    bool TryRaycast(Vector2 screenPosition, out SceneObject hit);
}

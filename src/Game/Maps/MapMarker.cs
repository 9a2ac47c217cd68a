using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Maps;

/// <summary>
/// The player's mark on the map's picture: kept over the spot of the map camera's picture where the
/// player's <see cref="MinimapIcon"/> stands, and hidden when that spot is off the picture.
/// </summary>
public sealed class MapMarker : Component
{
    public RectTransform? view;
    public RectTransform? marker;

    private MapFollow? follow;
    private MinimapIcon? icon;

    /// <summary>Where the mark stands in the picture, 0 to 1 across and down; tests read it.</summary>
    public Vector2 ViewportPosition { get; private set; }

    public bool IsOnPicture { get; private set; }

    /// <summary>The map camera the picture comes from; the map screen hands it over when it opens.</summary>
    public void Follow(MapFollow? camera)
    {
        follow = camera;
        icon = null;
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (marker is null || view is null)
        {
            return;
        }

        if (icon is null || icon.IsDestroyed || !icon.IsActiveAndEnabled)
        {
            icon = SceneObject.FindFirst<MinimapIcon>();
        }

        if (follow is null || icon is null)
        {
            IsOnPicture = false;
            marker.SceneObject.SetActive(false);
            return;
        }

        var at = follow.MapCamera.WorldToViewportPoint(icon.Transform.Position);
        ViewportPosition = at;
        IsOnPicture = at.X >= 0f && at.X <= 1f && at.Y >= 0f && at.Y <= 1f;
        marker.SceneObject.SetActive(IsOnPicture);
        if (IsOnPicture)
        {
            // The mark is anchored at the picture's top-left corner with its pivot in its middle.
            var size = view.Rect.Size;
            marker.AnchoredPosition = new Vector2(at.X * size.X, at.Y * size.Y);
        }
    }
}

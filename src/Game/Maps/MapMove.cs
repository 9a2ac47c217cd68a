using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Maps.Events;

namespace Vennarok.Skelvane.Maps;

/// <summary>The map's picture as a surface to drag: each step of the drag moves the map camera.</summary>
public sealed class MapMove : Component, IDragHandler
{
    public float sensitivity = 1f;

    public void OnDrag(PointerEventData eventData) => EventBus.Dispatch(new MapMoved(eventData.Delta * sensitivity));
}

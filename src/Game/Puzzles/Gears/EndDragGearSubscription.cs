using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Gears;

/// <summary>Listens to a gear being let go until unsubscribed.</summary>
public sealed class EndDragGearSubscription(Gear gear, Action<DragPiece> listener)
    : ListenerSubscription<Action<DragPiece>>(listener, gear.AddEndDragListener, gear.RemoveEndDragListener);

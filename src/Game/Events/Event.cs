namespace Vennarok.Skelvane.Events;

/// <summary>Marks a record that travels over the <see cref="EventBus"/>.</summary>
public interface Event
{
}

using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Trainings;

/// <summary>A training prompt should be offered.</summary>
public sealed class TrainingRequested : Event
{
    public readonly Training training;

    public TrainingRequested(Training training)
    {
        this.training = training;
    }
}

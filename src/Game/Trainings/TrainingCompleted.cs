using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Trainings;

/// <summary>The player closed a training prompt.</summary>
public sealed class TrainingCompleted : Event
{
    public readonly Training training;

    public TrainingCompleted(Training training)
    {
        this.training = training;
    }
}

/*
 * Train enters StartTrain by ticket and Completed when its cutscene stops.
 */
namespace Vennarok.Skelvane.Objects.Controllers.Park;

public enum TrainState
{
    NeedTicket = 0,
    StartTrain = 1,
    Completed = 2,
}

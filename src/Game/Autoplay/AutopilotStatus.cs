/*
 * Gates whether the autopilot's late update plays steps.
 */
namespace Vennarok.Skelvane.Autoplay;

public enum AutopilotStatus
{
    /// <summary>
    /// Playing from here starts the elapsed clock; later states keep it.
    /// </summary>
    Idle,
    Running,
    Finished,
    Stuck,
}

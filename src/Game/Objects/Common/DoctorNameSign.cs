using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// The head doctor's name plate. The first plate a game shows draws his name for that game and keeps
/// it in the world record; the cemetery's grave and the hints ask for the same name.
/// </summary>
public sealed class DoctorNameSign : Component
{
    public SignText? doctorName;
    public string[] doctorNames = [];

    protected override void OnEnable()
    {
        var world = WorldStateManager.Default;
        if (string.IsNullOrEmpty(world.NameHeadDoctor) && doctorNames.Length > 0)
        {
            world.NameHeadDoctor = doctorNames[RandomSource.Shared.Next(doctorNames.Length)];
        }

        doctorName?.SetTerm(world.NameHeadDoctor ?? "");
    }
}

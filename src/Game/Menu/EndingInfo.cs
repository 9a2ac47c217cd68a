using Vennarok.Skelvane.Goals;

namespace Vennarok.Skelvane.Menu;

/// <summary>One ending of the endings scene: its kind, its cutscene and the title the results screen shows.</summary>
public sealed class EndingInfo
{
    public EndingType type;
    public EndingCutscene? cutscene;

    /// <summary>The title's term.</summary>
    public string title = "";

    public string Title => title.Length == 0 ? "" : Vennarok.Engine.Localisation.Localization.Default.Get(title);
}

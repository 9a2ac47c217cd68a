using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Menu.Dialogs;

/// <summary>"Start a new game?" over the load list: yes goes to the difficulties, no closes it.</summary>
public sealed class NewGameConfirmation : ModalDialog
{
    public Common.Router? router;

    protected override void OnYes()
    {
        var target = router ??= SceneObject.GetComponentInParent<Common.Router>(includeInactive: true);
        Hide();
        target?.Replace(RouteTables.NewGameSegment);
    }
}

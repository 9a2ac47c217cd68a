using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>One saved game in the load list: its level's picture and name, when it was saved, and the autosave mark.</summary>
public sealed class StateInfoView : Component
{
    public Button? button;
    public Image? sceneImage;
    public Label? sceneName;
    public Label? timestampText;
    public Label? autosaveText;
}

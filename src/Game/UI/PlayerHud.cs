using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// The level's HUD canvas follows the player's interface: it is drawn only while a live player exists and
/// his HUD is switched on. So the HUD stays away during the loading screen (the player comes after it),
/// during cutscenes and close-ups (they hide the player's interface) and after a death. Only the drawing
/// stops: the panels keep running, so a goal or a message announced meanwhile is there when the HUD returns.
/// </summary>
public sealed class PlayerHud : Component
{
    private Canvas? canvas;

    /// <summary>Whether the HUD is drawn this frame.</summary>
    public bool IsShown => canvas is { Enabled: true };

    public static bool PlayerWantsHud() =>
        GameManager.HasInstance && GameManager.Instance.playerManager is { } players && players.IsActiveHUD();

    protected override void OnEnable()
    {
        canvas ??= SceneObject.GetComponent<Canvas>();
        Apply();
    }

    // After the updates and routines of the frame, which switch the player and his interface, and before the
    // interface is laid out and painted at the end of it.
    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        var shown = PlayerWantsHud();
        if (canvas is not null && canvas.Enabled != shown)
        {
            canvas.Enabled = shown;
        }
    }
}

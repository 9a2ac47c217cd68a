using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The hall's stand-in for the game HUD while the real one is built: a dot in the middle of the
/// view and, when something can be used, its name with the key to press.
/// </summary>
public sealed class TestHallHud : Component
{
    public const string Keys = "WASD walk, mouse look, Shift sprint, C crouch, E use";

    private PlayerInfo? player;
    private InteractAbility? interact;
    private Interactable? shown;
    private string prompt = "";

    protected override void LateUpdate()
    {
        if (player is null || player.IsDestroyed)
        {
            // Looked for twice a second, not on every frame of the showcase without a player.
            if (Engine.Timing.Time.FrameCount % 30 != 0)
            {
                return;
            }

            player = SceneObject.FindFirst<PlayerInfo>();
            interact = player?.Character.SceneObject.GetComponent<InteractAbility>();
            if (player is null)
            {
                return;
            }
        }

        if (!player.Character.SceneObject.ActiveInHierarchy || player.IsDead)
        {
            return;
        }

        var ui = EngineContext.Current!.RenderWorld.Ui;
        ui.DrawRectangle(new UiRect(ui.ScreenWidth / 2f - 2f, ui.ScreenHeight / 2f - 2f, 4f, 4f), new Color(1f, 1f, 1f, 0.8f));
        // Bottom right, clear of the flashlight panel in the bottom-left corner.
        ui.DrawText(Keys, ui.ScreenWidth - ui.MeasureText(Keys, 20).X - 20, ui.ScreenHeight - 34, 20, new Color(1f, 1f, 1f, 0.6f));
        var current = interact is not null && interact.CanStart() ? interact.Current : null;
        if (current is null)
        {
            return;
        }

        // The label is built once per new target, not every frame.
        if (current != shown)
        {
            shown = current;
            prompt = Vennarok.Skelvane.Settings.Controls.ControlPrompts.Fill("[Use] ", Vennarok.Engine.Localisation.Localization.Default) + current.Name;
        }

        ui.DrawText(prompt, ui.ScreenWidth / 2f + 14f, ui.ScreenHeight / 2f + 10f, 22, Color.White);
    }
}

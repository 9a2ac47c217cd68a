/*
 * Fills an existing HUD rect with the fire button, the perk row and the enemy radar.
 * HudLayout.Build passes that rect to Build, which hands it to three builders that do not depend
 * on one another. Each creates its rects and images, attaches the widget component, sets that
 * component's public fields and returns it. The perk row and the radar share a right margin and
 * PerkIconSize, and the painted radar face is kept in a static field between builds.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.UI;
using Vennarok.Skelvane.UI.Buttons;

namespace Vennarok.Skelvane.Content.Layout;

/// <summary>
/// The fighting part of the HUD: the picture of the weapon in hand beside its rounds (bottom right,
/// where the fire button sits on a phone), the row of owned perks and the radar under it (top right).
/// </summary>
public static class HudCombatLayout
{
    /// <summary>
    /// Also sets how far down the radar starts, so a larger icon pushes the radar down with it.
    /// </summary>
    public const float PerkIconSize = 56f;
    public const float RadarSize = 180f;
    public const int RadarMarkers = 16;

    private static readonly Color EnemyDot = new(0.95f, 0.15f, 0.1f);

    public static void Build(RectTransform hud)
    {
        BuildFireButton(hud);
        BuildPerksPanel(hud);
        BuildRadar(hud);
    }

    public static FireButton BuildFireButton(RectTransform hud)
    {
        var rect = RectTransform.Create("FireButtonSprite", hud).Place(Vector2.One, Vector2.One, new Vector2(-250, -135), new Vector2(160, 80));
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = new Color(1f, 1f, 1f, 0.9f);
        // Only the image is switched off, so the object and the FireButton on it stay active.
        image.Enabled = false;
        var button = rect.SceneObject.AddComponent<FireButton>();
        button.fireSprite = image;
        button.sprites = WeaponPictures.All;
        return button;
    }

    public static PerksPanel BuildPerksPanel(RectTransform hud)
    {
        var perks = Enum.GetValues<Perk>();
        // Each icon takes 64 units with its gap, and the last gap is taken off: five perks would
        // give 5 * 64 - 8 = 312.
        var width = perks.Length * (PerkIconSize + 8) - 8;
        var rect = RectTransform.Create("PerksPanel", hud).Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-32, 32), new Vector2(width, PerkIconSize));
        var panel = rect.SceneObject.AddComponent<PerksPanel>();
        for (var i = 0; i < perks.Length; i++)
        {
            var icon = RectTransform.Create("Perk " + perks[i], rect).Place(Vector2.Zero, Vector2.Zero, new Vector2(i * (PerkIconSize + 8), 0), new Vector2(PerkIconSize));
            var image = icon.SceneObject.AddComponent<Image>();
            image.Texture = PerkPictures.For(perks[i]);
            image.Color = Color.White;
            // The panel finds an icon only through these fields. A perk without a case here still
            // gets a slot and a picture, but no field points to it.
            switch (perks[i])
            {
                case Perk.BulletproofVest: panel.bulletproofVest = icon.SceneObject; break;
                case Perk.GoldWeapon: panel.goldWeapon = icon.SceneObject; break;
                case Perk.Adrenalin: panel.adrenalin = icon.SceneObject; break;
                case Perk.Radar: panel.radar = icon.SceneObject; break;
                case Perk.Sneakers: panel.sneakers = icon.SceneObject; break;
            }
        }

        return panel;
    }

    public static EnemyRadar BuildRadar(RectTransform hud)
    {
        // The top edge clears the perk row: 32 margin + 56 icon + 16 gap = 104 down.
        var holder = RectTransform.Create("Radar", hud).Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-32, 32 + PerkIconSize + 16), new Vector2(RadarSize));
        var face = RectTransform.Create("RadarFace", holder).Stretch();
        var faceImage = face.SceneObject.AddComponent<Image>();
        faceImage.Texture = RadarFace();
        faceImage.Color = new Color(1f, 1f, 1f, 0.8f);
        // A rect of no size at the face's centre, so a marker's position is its offset from the
        // middle.
        var middle = RectTransform.Create("RadarMiddle", face).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var radar = holder.SceneObject.AddComponent<EnemyRadar>();
        radar.face = face.SceneObject;
        // 180 / 2 - 8 = 82, so a 10-unit dot centred that far out ends at 87, inside the face's
        // half-width of 90.
        radar.radius = RadarSize / 2f - 8f;
        radar.markers = new RectTransform[RadarMarkers];
        // All the markers are made here and start inactive; the array's length is therefore the
        // number of dots the radar has to use.
        for (var i = 0; i < RadarMarkers; i++)
        {
            var dot = RectTransform.Create("RadarEnemy", middle).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10));
            var image = dot.SceneObject.AddComponent<Image>();
            image.Texture = HudPictures.Dot;
            image.Color = EnemyDot;
            dot.SceneObject.SetActive(false);
            radar.markers[i] = dot;
        }

        return radar;
    }

    /// <summary>
    /// Filled by the first RadarFace call and returned by later ones, so a rebuilt HUD does not
    /// paint the picture again.
    /// </summary>
    private static Texture? radarFace;

    // A dark glass with two range rings, a cross and the player's own mark at the middle.
    private static Texture RadarFace()
    {
        if (radarFace is not null)
        {
            return radarFace;
        }

        var p = new PicturePainter("Radar face", 128, 128, seed: 5);
        var glass = new Color(0.02f, 0.08f, 0.05f);
        var line = new Color(0.2f, 0.6f, 0.35f);
        p.Circle(64, 64, 62, glass);
        WeaponPictures.Ring(p, 64, 64, 61, 2, line);
        WeaponPictures.Ring(p, 64, 64, 31, 1.5f, line);
        p.Line(64, 6, 64, 122, 1, line);
        p.Line(6, 64, 122, 64, 1, line);
        p.Trapezoid(56, 70, 63, 65, 58, 70, new Color(0.6f, 1f, 0.7f));
        return radarFace = p.Finish();
    }
}

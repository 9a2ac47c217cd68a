using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>The army base's cutscene: the brother takes the rifle down from its rack in the armoury.</summary>
public static class ArmyBaseCutscenes
{
    public const string MDR1Cutscene = "ArmyBase MDR Cutscene";
    public const double MDR1Length = 6;

    /// <summary>The rifle of the cutscene, a look only, hidden when it ends.</summary>
    public const string CutsceneRifle = MDR1Cutscene + " Rifle";

    /// <summary>
    /// Seen over his shoulder: the rifle on the rack, his look resting on it; it comes off the rack,
    /// up to his chest and turns in his hands, the magazine towards him; two lines.
    /// </summary>
    /// <param name="builder">The army base's scene builder.</param>
    /// <param name="rack">Where the rifle hangs (its middle), world space.</param>
    /// <param name="rackRotation">The rifle's rotation on the rack.</param>
    /// <param name="rackRifle">The scene's rifle, hidden while the cutscene's own one is in his hands.</param>
    /// <param name="towardsRoom">The way from the rack into the room, on the floor.</param>
    public static CutsceneParts MDR1(SceneBuilder builder, Vector3 rack, Quaternion rackRotation, SceneObject rackRifle, Vector3 towardsRoom)
    {
        var away = Vector3.Normalize(towardsRoom with { Y = 0 });
        var eye = rack with { Y = 1.65f };
        var watch = eye + (away * 1.6f) + new Vector3(0, 0.05f, 0);
        var parts = CutsceneBuilder.Create(builder, MDR1Cutscene, MDR1Length, watch, CutsceneShots.Look(watch, rack));
        var rifle = ArmyBaseProps.Rifle(parts.Cutscene.SceneObject, CutsceneRifle, rack, rackRotation);
        rifle.SetActive(false);

        var timeline = parts.Timeline;
        timeline.Activation(rifle).Active(0.6, MDR1Length).StateAfterPlay = false;
        timeline.Activation(rackRifle).Active(0, 0.6).StateAfterPlay = false;
        var held = eye + (away * 0.75f) - new Vector3(0, 0.35f, 0);
        // Rolled about its length, the magazine and the grip towards him.
        var turned = rackRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.7f);
        timeline.Animate(rifle.Transform, worldSpace: true)
            .Position(0.6, rack)
            .Position(2.2, rack + (away * 0.3f) + new Vector3(0, 0.1f, 0), Easing.EaseInOut)
            .Position(3.6, held, Easing.EaseInOut)
            .Position(MDR1Length, held)
            .Rotation(0.6, rackRotation)
            .Rotation(2.2, rackRotation)
            .Rotation(4.4, turned, Easing.EaseInOut);
        var close = watch - (away * 0.1f) - new Vector3(0, 0.1f, 0);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "MDR Rack", watch, CutsceneShots.Look(watch, rack))
            .MoveTo(3.6, close, CutsceneShots.Look(close, held))
            .MoveTo(MDR1Length, close, CutsceneShots.Look(close, held));
        CutsceneBuilder.Sounds(parts)
            .Play(0.8, "lever.pull", 0.7f)
            .Play(3.8, "switch.click", 0.9f);
        parts.Captions
            .Add(1.0, 2.2, "Cutscene/MDR1/1")
            .Add(3.6, 2.3, "Cutscene/MDR1/2");
        return parts;
    }
}

/*
 * Checks that a picture held up by a kinematic body drops when used, accepts one use only, and
 * asks for its fall sound depending on the floor's tag and the force of the landing. Both tests
 * call Interact directly, without the player's input, and then run the host so that physics
 * carries the fall. Sound is judged by the clip names that the recording source was asked for.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Tests.Player;

namespace Vennarok.Skelvane.Tests.Objects.Interaction;

// The picture hangs 1.2 m above the room's floor; the floor's tag decides whether its fall is heard.
public sealed class DoctorPictureTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly RecordingClips clips = new();

    public DoctorPictureTests() => SceneObject.FindFirst<AudioManager>()!.clips = clips;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("GROUND", 1)]
    [InlineData("", 0)]
    [InlineData("Untagged", 0)]
    public void UsedThePictureFallsOnceAndClattersOnlyOnTheGround(string floorTag, int sounds)
    {
        SceneObject.Find("Floor")!.Tag = floorTag;
        var picture = PlayerWorld.Box("Doctor's picture", new Vector3(0, 1.2f, -1.5f), new Vector3(0.5f, 0.4f, 0.04f));
        var body = picture.AddComponent<RigidBody>();
        // A kinematic body isn't moved by gravity, which keeps the picture on the wall until
        // Interact lets it go.
        body.IsKinematic = true;
        picture.AddComponent<Interactable>();
        var target = picture.AddComponent<DoctorPicture>();
        target.soundFall = new SoundInfo { clip = "picture.fall" };
        var used = 0;
        var subscription = new DoctorPictureInteractSubscription(target, () => used++);
        world.Host.RunSeconds(1);
        Assert.Equal(1.2f, picture.Transform.Position.Y, 3); // hanging, not falling, before it is touched

        var character = new SceneObject("Someone");
        // No frame runs between the two calls, so the second must be refused at once and not only
        // after the fall; used stays at 1.
        target.Interact(character);
        target.Interact(character);
        world.Host.RunSeconds(1.5);

        Assert.InRange(picture.Transform.Position.Y, 0f, 0.3f);
        Assert.Equal(1, used);
        Assert.False(target.CanInteract(character));
        Assert.Equal(sounds, clips.Asked.Count(n => n == "picture.fall"));
        subscription.Unsubscribe();
    }

    [Fact]
    public void ASoftLandingBelowTheThresholdIsSilent()
    {
        SceneObject.Find("Floor")!.Tag = DoctorPicture.GroundTag;
        // The box is 0.04 m high and centred at 0.05 m, so its underside starts 3 cm above the
        // floor. The floor carries the ground tag here, which leaves the threshold as the only
        // reason for silence.
        var picture = PlayerWorld.Box("Low picture", new Vector3(0, 0.05f, -1.5f), new Vector3(0.5f, 0.04f, 0.4f));
        picture.AddComponent<RigidBody>().IsKinematic = true;
        var target = picture.AddComponent<DoctorPicture>();
        target.soundFall = new SoundInfo { clip = "picture.fall" };
        target.impactThreshold = 4f; // a drop of a few centimetres meets the floor at well under 2 m/s
        target.Interact(new SceneObject("Someone"));
        world.Host.RunSeconds(1);
        Assert.Empty(clips.Asked);
    }
}

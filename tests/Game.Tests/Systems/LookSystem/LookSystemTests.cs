/*
 * Tests the close-up view that opens when the player uses a LookTarget. CloseUp builds a small
 * target and a hand-wired LookSystem in a PlayerWorld; the tests then open it, by input or by
 * SetActivity, and close it again. They watch the player, the target and the events to see that
 * control passes over and comes back.
 */
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Trainings;

namespace Vennarok.Skelvane.Tests.Systems.LookSystem;

// Inside this namespace the bare name would mean the folder, not the close-up component.
using LookSystem = Vennarok.Skelvane.Systems.LookSystem.LookSystem;

public sealed class LookSystemTests : IDisposable
{
    private readonly PlayerWorld world = new();

    public void Dispose() => world.Dispose();

    private LookSystem CloseUp()
    {
        // Placed 1.65 up and 1.2 away from the origin, where the tests spawn the player, so a tap
        // on Interact reaches it without aiming first.
        var note = PlayerWorld.Box("Note", new Vector3(0, 1.65f, -1.2f), new Vector3(0.4f, 0.4f, 0.05f));
        var target = note.AddComponent<LookTarget>();
        var system = new SceneObject("Note close-up");
        // Kept inactive until the target, interface and buttons are assigned, so the component
        // does not become active half wired.
        system.SetActive(false);
        var look = system.AddComponent<LookSystem>();
        look.target = target;
        look.lookInterface = new SceneObject("Close-up interface", system.Transform);
        look.hintButton = new SceneObject("Hint button", look.lookInterface.Transform);
        look.backButton = new SceneObject("Back button", look.lookInterface.Transform);
        system.SetActive(true);
        return look;
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, true)]
    [InlineData(PuzzleDifficulty.Hard, false)]
    public void UsingTheTargetOpensTheCloseUpInPlaceOfThePlayerAndBackReturns(PuzzleDifficulty difficulty, bool hints)
    {
        WorldStateManager.Default.PuzzleDifficulty = difficulty;
        var look = CloseUp();
        var activity = new List<bool>();
        var subscription = new LookSystemActiveChangedSubscription(look, activity.Add);
        var trainings = new Recorder<TrainingRequested>();
        world.Spawn(Vector3.Zero);

        world.Input.Tap(InputNames.Interact);
        // The tap only takes effect as frames run.
        world.Host.RunFrames(2);

        Assert.True(look.IsActive);
        Assert.Equal(hints, look.hintButton!.ActiveSelf);
        Assert.False(world.Players.IsActivePlayer());
        Assert.False(look.target!.IsInteractable);
        // The puzzle training is requested only where hints are offered: on Easy the button shows
        // and one request arrives, on Hard neither.
        Assert.Equal(hints ? [Training.Puzzles] : [], trainings.Seen.Select(t => t.training));

        look.Back();
        world.Host.RunFrames(2);

        Assert.False(look.IsActive);
        Assert.True(world.Players.IsActivePlayer());
        Assert.True(world.Players.IsActiveHUD());
        Assert.True(look.target.IsInteractable);
        // One opening and one closing, with no repeated notice in between.
        Assert.Equal([true, false], activity);
        subscription.Unsubscribe();
    }

    [Fact]
    public void AnOwnerThatClosesWithoutInteractionLeavesTheTargetUnusable()
    {
        var look = CloseUp();
        world.Spawn(Vector3.Zero);
        look.SetActivity(true, true);
        // The second argument decides whether the target can be used after closing. With false it
        // stays unusable, unlike after Back, which gives it back.
        look.SetActivity(false, false);
        Assert.False(look.target!.IsInteractable);
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>
/// The balloons of the family house. Two fly in when the basement door is first tried; once the
/// father's safe is open the hall balloon is a decoy that bursts, the clown lets out a crowd of
/// balloons, and only one of them carries the brother back to the Real house.
/// </summary>
public sealed class Balloons : Controller<BalloonsState>
{
    public const string LuckyAchievement = AchievementManager.Lucky;
    public const string LoserAchievement = AchievementManager.Loser;

    public SceneObject? fakeBalloons;
    public Balloon? balloonInHall;
    public Balloon? balloonInFathersOffice;
    public SafeWithCode? fatherSafe;
    public Switch? doorForClown;
    public Cutscene? cutsceneBalloonFly;
    public Cutscene? cutsceneClownSpawnBalloons;
    public int fakeBalloonBurstCount;

    private readonly Subscriptions fakeSubscriptions = new();
    private readonly List<Balloon> fakes = [];

    /// <summary>The balloon of the group that is real this time, once the group is set up.</summary>
    public Balloon? RealBalloon { get; private set; }

    public IReadOnlyList<Balloon> Fakes => fakes;

    public override void SetState(BalloonsState value)
    {
        if (doorForClown is not null)
        {
            doorForClown.isLocked = true;
        }

        if (value != BalloonsState.FakeBalloons)
        {
            fakeBalloons?.SetActive(false);
        }

        switch (value)
        {
            case BalloonsState.NoBalloons:
                Show(balloonInHall, false);
                Show(balloonInFathersOffice, false);
                break;
            case BalloonsState.TwoBalloons:
                Show(balloonInHall, true);
                Show(balloonInFathersOffice, true);
                balloonInHall?.SetType(BalloonType.ChangeWorld);
                break;
            case BalloonsState.FakeBalloonInHall:
                Show(balloonInHall, true);
                Show(balloonInFathersOffice, true);
                balloonInHall?.SetType(BalloonType.Fake);
                break;
            case BalloonsState.FakeBalloons:
                // The hall balloon has burst: shown again after a load it would carry the brother across
                // and the search for the right balloon would be skipped.
                Show(balloonInHall, false);
                Show(balloonInFathersOffice, false);
                UnlockClownDoor();
                SetUpFakeBalloons();
                break;
            default:
                Show(balloonInHall, false);
                Show(balloonInFathersOffice, false);
                UnlockClownDoor();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case BalloonsState.NoBalloons:
                StepTo(BalloonsState.TwoBalloons);
                break;
            case BalloonsState.TwoBalloons:
                StepTo(BalloonsState.FakeBalloonInHall);
                break;
            case BalloonsState.FakeBalloonInHall:
                StepTo(BalloonsState.FakeBalloons);
                GoalDone(GoalName.GoToTown, 0);
                break;
            case BalloonsState.FakeBalloons:
                // The brother is on his way to the other world: the scene follows on its next load.
                StepTo(BalloonsState.Completed, arrange: false);
                GoalDone(GoalName.FindRightBalloon, 0);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (fatherSafe is not null)
        {
            subscriptions.Add(new SafeUnlockedSubscription(fatherSafe, () => AdvanceFrom(BalloonsState.TwoBalloons)));
        }

        if (balloonInHall is not null)
        {
            subscriptions.Add(new BalloonInteractSubscription(balloonInHall, OnHallBalloonUsed));
            subscriptions.Add(new BalloonBurstSubscription(balloonInHall, OnHallBalloonBurst));
        }

        if (cutsceneBalloonFly is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneBalloonFly, () => AdvanceFrom(BalloonsState.NoBalloons)));
        }

        if (cutsceneClownSpawnBalloons is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneClownSpawnBalloons, () => AdvanceFrom(BalloonsState.FakeBalloonInHall)));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        fakeSubscriptions.UnsubscribeAll();
    }

    /// <summary>
    /// A listener moves the story on only from the step it belongs to: the same notice heard in another
    /// step (a cutscene replayed, a safe opened twice) must not skip a step.
    /// </summary>
    private void AdvanceFrom(BalloonsState expected)
    {
        if (State == expected)
        {
            UpdateState();
        }
    }

    private void OnHallBalloonUsed()
    {
        if (balloonInHall?.type == BalloonType.ChangeWorld)
        {
            HintDone(GoalName.GoToFathersOffice, HintName.GoToDream);
        }
    }

    private void OnHallBalloonBurst()
    {
        if (State != BalloonsState.FakeBalloonInHall)
        {
            return;
        }

        if (cutsceneClownSpawnBalloons is not null)
        {
            cutsceneClownSpawnBalloons.Play();
        }
        else
        {
            UpdateState();
        }
    }

    private void UnlockClownDoor()
    {
        if (doorForClown is not null)
        {
            doorForClown.isLocked = false;
        }
    }

    private void SetUpFakeBalloons()
    {
        fakeSubscriptions.UnsubscribeAll();
        fakes.Clear();
        RealBalloon = null;
        fakeBalloonBurstCount = 0;
        if (fakeBalloons is null)
        {
            return;
        }

        fakeBalloons.SetActive(true);
        var all = new List<Balloon>();
        fakeBalloons.GetComponentsInChildren(all, includeInactive: true);
        if (all.Count < 2)
        {
            Logger.Error("Balloons", Name, ": the group needs at least two balloons, it has", all.Count);
            if (all.Count == 0)
            {
                return;
            }
        }

        var real = all[RandomSource.Shared.Next(all.Count)];
        foreach (var balloon in all)
        {
            balloon.SceneObject.SetActive(true);
            if (balloon == real)
            {
                balloon.SetType(BalloonType.ChangeWorld);
                fakeSubscriptions.Add(new BalloonInteractSubscription(balloon, OnRealBalloonUsed));
            }
            else
            {
                balloon.SetType(BalloonType.Fake);
                fakes.Add(balloon);
                fakeSubscriptions.Add(new BalloonBurstSubscription(balloon, () => fakeBalloonBurstCount++));
            }
        }

        RealBalloon = real;
    }

    private void OnRealBalloonUsed()
    {
        var count = fakes.Count + 1;
        if (fakeBalloonBurstCount == 0)
        {
            ProfileManager.Default.UnlockAchievement(LuckyAchievement);
        }
        else if (fakeBalloonBurstCount + 1 == count)
        {
            ProfileManager.Default.UnlockAchievement(LoserAchievement);
        }

        UpdateState();
    }

    private static void Show(Balloon? balloon, bool shown) => balloon?.SceneObject.SetActive(shown);
}

using System.Numerics;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Puzzles.Safe.Locks;
using Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Tests.Puzzles.Safe;

// The code safes as built for the levels, their keys tapped through the close-up camera.
public sealed class CodeSafeTests : IDisposable
{
    private readonly PuzzleBench bench = new();
    private SceneObject root = null!;
    private SafeWithCode safe = null!;
    private LookSystem look = null!;
    private PuzzleRaycaster camera = null!;
    private int safeUnlocks;

    public void Dispose() => bench.Dispose();

    private void Build(LockKind kind, string code)
    {
        root = new CodeSafePrefab("Bench safe", kind, code).Instantiate(new Vector3(0, 0.8f, -1f), Quaternion.Identity);
        safe = root.GetComponent<SafeWithCode>()!;
        safe.AddUnlockedListener(() => safeUnlocks++);
        look = safe.lookSystem!;
        bench.Host.RunFrames(1);
        look.SetActivity(true, true);
        camera = look.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        bench.Host.RunFrames(1);
    }

    private void Tap(string partName)
    {
        bench.Tap(camera, SceneObject.Find(partName)!.Transform.Position);
        bench.Host.RunFrames(10); // a key travels in and springs back in 0.12 s
    }

    private void Type(string keys)
    {
        foreach (var key in keys)
        {
            Tap(key switch
            {
                '<' => "Bench safe key Erase",
                '=' => "Bench safe key Confirm",
                _ => "Bench safe key " + key,
            });
        }
    }

    private bool Lit(string light) => SceneObject.Find("Bench safe " + light + " light") is not null;

    [Theory]
    [InlineData("3917", "3917=", true)]
    [InlineData("3917", "39170=", true)] // a fifth digit does not fit the display
    [InlineData("3917", "3918=", false)]
    [InlineData("3917", "7193=", false)]
    [InlineData("3917", "391=", false)]
    [InlineData("3917", "3918<7=", true)]
    [InlineData("3917", "<<3917=", true)] // erase on an empty display does nothing
    [InlineData("0000", "0000=", true)]
    public void TheKeypadOpensOnlyOnItsCode(string code, string keys, bool opens)
    {
        Build(LockKind.Digital, code);
        var keypad = (DigitalCodeLock)safe.lockBase!;
        Type(keys);

        Assert.Equal(opens, keypad.IsUnlocked);
        Assert.Equal(opens, Lit("success"));
        Assert.Equal(!opens, Lit("error"));
        Assert.Equal(opens, !safe.door!.isLocked);
        if (!opens)
        {
            Assert.Equal("", keypad.Display);
        }
    }

    [Fact]
    public void TheSafeUnlatchesItsDoorLeavesTheCloseUpAfterOneAndAHalfSecondsAndTheDoorOpens()
    {
        Build(LockKind.Digital, "5240");
        Type("5240=");
        Assert.Single(bench.Lines(LogLevel.Info), "LockBase: Unlock Bench safe keypad");
        Assert.True(look.IsActive);
        Assert.True(safe.IsOpening);
        Assert.False(safe.door!.isLocked);

        // The confirm key's own travel took 0.12 s of the 1.5 s.
        bench.Host.RunSeconds(1.2);
        Assert.True(look.IsActive);
        bench.Host.RunSeconds(0.3);
        Assert.False(look.IsActive);
        Assert.Equal(1, safeUnlocks);
        Assert.All(((DigitalCodeLock)safe.lockBase!).digitalButtons, key => Assert.False(key.IsInteractable));

        safe.door.Interact();
        bench.Host.RunSeconds(1);
        Assert.Equal(SwitchState.OPENED, safe.door.state);
        Assert.Equal(1, safeUnlocks);
    }

    [Fact]
    public void OpenDoorRestoresTheOpenedLookWithoutTheSequence()
    {
        Build(LockKind.Digital, "5240");
        safe.OpenDoor();
        bench.Host.RunFrames(2);
        Assert.Equal(SwitchState.OPENED, safe.door!.state);
        Assert.True(Lit("success"));
        Assert.Equal(0, safeUnlocks);
    }

    [Fact]
    public void TheThirdWrongCodeInTheProfilesLifeIsCrackingFailedAndLaterOnesAreNot()
    {
        Build(LockKind.Digital, "5240");
        Type("1111=2222=");
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(DigitalCodeLock.CrackingFailedAchievement));
        Type("3333=");
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(DigitalCodeLock.CrackingFailedAchievement));
        Type("4444=");
        Assert.Equal(4, ProfileManager.Default.GetAchievementConditions().Single(c => c.name == "errorCode").count);
    }

    [Theory]
    [InlineData("2580", "8025", true)]
    [InlineData("2580", "0285", true)]
    [InlineData("2580", "258", false)]
    [InlineData("2580", "25801", false)]
    [InlineData("2580", "2589", false)]
    [InlineData("", "2580", false)]
    public void LatchedKeysOpenOnTheCodesSetInAnyOrderAndAWrongSetReleasesThemAll(string code, string keys, bool opens)
    {
        Build(LockKind.Analog, code);
        var keypad = (AnalogCodeLock)safe.lockBase!;
        Type(keys);
        Assert.All(keys, key => Assert.True(SceneObject.Find("Bench safe key " + key)!.GetComponent<LockButton>()!.IsDown));
        Type("=");

        Assert.Equal(opens, keypad.IsUnlocked);
        Assert.Equal(!opens, Lit("error"));
        if (!opens)
        {
            Assert.Equal("", keypad.CurrentCode);
            Assert.All(keypad.digitalButtons, key => Assert.False(key.IsDown));
        }
    }

    [Fact]
    public void ALatchedKeyTappedAgainComesUpAndLeavesTheCode()
    {
        Build(LockKind.Analog, "2580");
        Type("2585");
        Assert.Equal("28", ((AnalogCodeLock)safe.lockBase!).CurrentCode);
        Type("50=");
        Assert.True(safe.lockBase!.IsUnlocked);
    }

    [Fact]
    public void TheWheelsTurnPastNineToZeroAndOpenOnTheirCode()
    {
        Build(LockKind.Wheels, "0917");
        var wheels = (WheelCodeLock)safe.lockBase!;
        void TurnWheel(int wheel, int taps)
        {
            for (var i = 0; i < taps; i++)
            {
                Tap("Bench safe wheel " + wheel);
            }
        }

        TurnWheel(0, 10); // once round: back to 0
        TurnWheel(1, 9);
        TurnWheel(2, 1);
        TurnWheel(3, 6);
        Type("=");
        Assert.False(wheels.IsUnlocked);
        Assert.True(Lit("error"));

        TurnWheel(3, 1);
        Assert.Equal("0917", wheels.Text);
        Assert.Equal("0917", SceneObject.Find("Bench safe display")!.GetComponent<CodeDisplay>()!.Shown);
        Type("=");
        Assert.True(wheels.IsUnlocked);
        Assert.Equal(0, wheels.wheels[0].ShownDigit);
    }
}

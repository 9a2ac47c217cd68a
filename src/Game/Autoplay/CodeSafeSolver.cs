using System.Collections;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Puzzles.Safe.Locks;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>Enters a code on a safe in its open close-up, on its keys or by turning its wheels, and confirms.</summary>
public static class CodeSafeSolver
{
    /// <summary>Frames after a tap, for a key to spring back or a wheel to settle.</summary>
    public const int FramesPerTap = 8;

    public static IEnumerator Enter(AutoplayScreens screens, SafeWithCode safe, string code)
    {
        var closeUp = safe.lookSystem ?? throw new AutoplayStuckException("the safe " + safe.Name + " has no close-up");
        if (!closeUp.IsActive)
        {
            throw new AutoplayStuckException("the close-up of " + safe.Name + " is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        if (safe.lockBase is WheelCodeLock wheels)
        {
            for (var i = 0; i < code.Length; i++)
            {
                var turns = ((code[i] - '0') - wheels.Reading.Digit(i) + 10) % 10;
                for (var t = 0; t < turns; t++)
                {
                    yield return Tap(screens, camera, safe, "wheel " + i);
                }
            }
        }
        else
        {
            foreach (var digit in code)
            {
                yield return Tap(screens, camera, safe, "key " + digit);
            }
        }

        yield return Tap(screens, camera, safe, "key Confirm");
    }

    private static IEnumerator Tap(AutoplayScreens screens, PuzzleRaycaster camera, SafeWithCode safe, string part)
    {
        yield return screens.TapInCloseUp(camera, AutoplayHands.Find(safe.Name + " " + part).Transform.Position);
        yield return screens.Hands.Frames(FramesPerTap);
    }
}

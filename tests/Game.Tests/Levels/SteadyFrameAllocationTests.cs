using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers;

namespace Vennarok.Skelvane.Tests.Levels;

/// <summary>
/// A player standing still in a location, once the arrival's own events (the goal shown, a popup) are over:
/// frame after frame the game makes no garbage, so the collector never interrupts the steady path. What
/// goes on around him (a monster walking into a trigger) may now and then make a little; garbage made on
/// the steady path shows frame after frame.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    private const int Frames = 300;

    public static TheoryData<SceneType, WorldType, float, float> Spots => new()
    {
        { SceneType.House, WorldType.Real, 0f, -1f },
        { SceneType.Town1, WorldType.Real, 10f, 16f },
        { SceneType.Town1, WorldType.Dream, 10f, 16f },
        { SceneType.Town3, WorldType.Real, -3f, 0.5f },
        { SceneType.Cemetery, WorldType.Real, 0f, 2f },
        { SceneType.SewerReal, WorldType.Real, 1.5f, -1.6f },
        { SceneType.SewerRed, WorldType.Dream, 38f, -1.6f },
        { SceneType.ArmyBase, WorldType.Real, 1.5f, -1.5f },
        { SceneType.ArmyBase, WorldType.Dream, 1.5f, -1.5f },
        { SceneType.Park, WorldType.Real, 0f, 1.5f },
        { SceneType.Park, WorldType.Dream, 0f, 1.5f },
        { SceneType.Hospital1, WorldType.Real, 0f, -1f },
        { SceneType.Hospital2, WorldType.Real, 0f, 1f },
        { SceneType.Hospital0, WorldType.Real, 0f, -0.5f },
        { SceneType.HospitalCorridors, WorldType.Dream, 0f, -3f },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void StandingStillAllocatesNothing(SceneType scene, WorldType world, float x, float z)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot().At(scene, world, new Vector3(x, 0f, z)).Load(driver);
        driver.RunSeconds(20);
        var times = driver.Host.Context.PhaseTimes;
        times.TrackCalls = true;
        var phases = Enum.GetValues<FramePhase>();
        var allocating = new List<string>();
        for (int f = 0; f < Frames; f++)
        {
            driver.RunFrames(1);
            long bytes = 0;
            foreach (var phase in phases)
            {
                bytes += times.AllocatedBytes(phase);
            }
            if (bytes > 0)
            {
                var call = times.AllocatingCall;
                string by = call is null ? "no single call" : $"{call.GetType().Name} of '{call.SceneObject.Name}'"
                    + (times.AllocatingRoutineBody is { } body ? $" in {body.GetType().Name}" : "") + $", {times.AllocatingCallBytes} bytes";
                string where = string.Join(", ", phases.Where(p => times.AllocatedBytes(p) > 0).Select(p => $"{p} {times.AllocatedBytes(p)}"));
                allocating.Add($"frame {f}: {bytes} bytes ({where}), most by {by}");
            }
        }
        Assert.True(allocating.Count <= Frames / 20, $"{scene} {world}: {allocating.Count} of {Frames} frames allocated: {string.Join("; ", allocating.Take(5))}");
        Assert.Empty(driver.ErrorLines);
    }
}

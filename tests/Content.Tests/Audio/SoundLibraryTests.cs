/*
 * Checks the generated sound effects, both one by one and as a set. The per-sound theory renders
 * each library name twice, once to measure it and once to show that the rendering repeats. Other
 * tests look up the names that the game builds or relies on, and compare fingerprints to show that
 * variants really differ. The last one covers a library instance, which caches what it makes,
 * whereas the static Generate renders directly.
 */
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.Content.Tests.Audio;

public class SoundLibraryTests
{
    public static TheoryData<string> SoundNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in SoundLibrary.Names)
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void EverySoundIsAudibleUnclippedCentredAndRepeatable(string name)
    {
        var clip = SoundLibrary.Generate(name);
        var analysis = AudioAnalysis.Of(clip);

        Assert.Equal(GeneratedClip.DefaultSampleRate, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.DurationSeconds, 0.03, 6);
        ClipChecks.AssertLevels(analysis, name, -1);
        // Renders again from the name alone, so any state carried over from the first rendering or
        // any unseeded randomness would show as a different fingerprint.
        Assert.Equal(ClipChecks.Fingerprint(clip), ClipChecks.Fingerprint(SoundLibrary.Generate(name)));

        // A loop is judged by the join between its end and its start, so it need not begin or end
        // near zero as a one-shot must.
        if (clip.Loops)
        {
            ClipChecks.AssertSeamless(analysis, name);
        }
        else
        {
            // A one-shot starts and stops at rest, or the mixer would click.
            Assert.True(Math.Abs(clip.Samples[0]) < 1e-3 && Math.Abs(clip.Samples[^1]) < 1e-3, $"{name} starts at {clip.Samples[0]} and ends at {clip.Samples[^1]}");
        }
    }

    [Fact]
    public void TheStoryFindsEveryKindOfSoundItNeeds()
    {
        string[] needed =
        {
            "door.open", "door.close", "door.creak", "door.locked", "lock.click", "switch.click", "lever.pull", "valve.turn",
            "pickup.item", "pickup.weapon", "pickup.ammo", "heartbeat", "scream.woman", "balloon.pop", "clown.laugh",
            "gun.revolver.shot", "gun.shotgun.shot", "gun.mp5.shot", "gun.mdr.shot", "grenade.explosion", "bat.swing", "bat.hit",
            "gun.revolver.reload", "gun.empty", "player.hurt", "player.death", "fire.alarm.loop", "ui.achievement",
        };
        Assert.All(needed, name => Assert.True(SoundLibrary.Contains(name), $"no sound '{name}'"));
        Assert.All(SoundLibrary.InterfaceSounds.Values, name => Assert.True(SoundLibrary.Contains(name), $"no interface sound '{name}'"));
        // The keys are sorted first because their own order is no part of the check. The whole set
        // must match, so adding an interface sound means adding its key here.
        Assert.Equal(["Alt1", "Alt2", "ButtonBig", "ButtonSmall"], SoundLibrary.InterfaceSounds.Keys.Order(StringComparer.Ordinal));

        foreach (var surface in SoundLibrary.FootstepSurfaces)
        {
            // Takes are numbered from 1 up to and including FootstepTakes, and the name is built
            // the same way in the test of differing takes.
            for (int take = 1; take <= SoundLibrary.FootstepTakes; take++)
            {
                Assert.True(SoundLibrary.Contains($"footstep.{surface}.{take}"), $"no footstep take {take} on {surface}");
            }
        }

        foreach (var kind in SoundLibrary.MonsterKinds)
        {
            Assert.True(SoundLibrary.Contains($"monster.{kind}.growl") && SoundLibrary.Contains($"monster.{kind}.attack") && SoundLibrary.Contains($"monster.{kind}.death"), kind);
        }
    }

    [Fact]
    public void TakesOfOneStepDifferAndMonstersSoundUnlikeEachOther()
    {
        foreach (var surface in SoundLibrary.FootstepSurfaces)
        {
            // Equal fingerprints collapse in the set, so two identical takes leave it smaller than
            // the number of takes.
            var prints = Enumerable.Range(1, SoundLibrary.FootstepTakes)
                .Select(take => ClipChecks.Fingerprint(SoundLibrary.Generate($"footstep.{surface}.{take}")))
                .ToHashSet();
            Assert.True(prints.Count == SoundLibrary.FootstepTakes, $"{surface} has identical takes");
        }

        // Compares growls across kinds in the same way; attacks and deaths are not compared.
        var growls = SoundLibrary.MonsterKinds.Select(kind => ClipChecks.Fingerprint(SoundLibrary.Generate($"monster.{kind}.growl"))).ToHashSet();
        Assert.Equal(SoundLibrary.MonsterKinds.Count, growls.Count);
    }

    [Fact]
    public void TheLibraryMakesEachSoundOnceAndNamesTheMissingOnes()
    {
        var library = new SoundLibrary();
        var first = library.Get("ui.click");
        // The second request must return the same object, and the counter must stay at 1, so the
        // cache and not a second rendering answers it.
        Assert.Same(first, library.Get("ui.click"));
        Assert.Equal(1, library.Cache.Generated);

        // The message must name the missing sound and also door.close, a sound that does exist, so
        // that a mistyped name is easy to put right.
        var error = Assert.Throws<KeyNotFoundException>(() => library.Get("door.slam"));
        Assert.Contains("door.slam", error.Message);
        Assert.Contains("door.close", error.Message);
    }
}

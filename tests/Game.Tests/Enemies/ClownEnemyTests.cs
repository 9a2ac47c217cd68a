/*
 * Puts the clown into the test arena and checks how he takes the player, falls when shot, picks
 * his lines and skin, and comes and goes. Arena.Start boots the hall with just his respawner
 * working, Clown waits until he has come in, and FaceToFace sets the two against each other in a
 * given state. The tests then run frames and read the clown, the player, the events on the bus and
 * the profile. Profile and language source are static, so conditions are set after the start, and
 * changed language or skin is put back in a finally block.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Prefabs.Enemies;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Tests.Enemies;

// The clown in the arena: he takes the player in one move at any health, only falls when shot dead,
// talks in the player's language, comes one at a time in the chosen skin, and can be sent away.
public sealed class ClownEnemyTests
{
    private static readonly string RespawnName = TestSceneArena.RespawnName(EnemyType.Clown);

    /// <summary>
    /// Uses the same name helper by which Arena.Start picks the working respawners, so this is the
    /// one left on; Single throws if there is not exactly one.
    /// </summary>
    private static ClownRespawn Respawn() => SceneObject.FindAll<ClownRespawn>().Single(r => r.Name == RespawnName);

    /// <summary>
    /// Searches inactive children too, so a null result means the skin has no such part, not that
    /// the part is hidden.
    /// </summary>
    private static Vennarok.Engine.Rendering.MeshRenderer? Part(Enemy enemy, string name)
    {
        var parts = new List<Vennarok.Engine.Rendering.MeshRenderer>();
        enemy.SceneObject.GetComponentsInChildren(parts, includeInactive: true);
        return parts.FirstOrDefault(p => p.Name == name);
    }

    /// <summary>
    /// Runs frames for up to 10 s until he is among the live enemies, so he can be used at once;
    /// the cast fails if that enemy is of another class.
    /// </summary>
    private static ClownEnemy Clown(GameDriver driver) => (ClownEnemy)driver.Single(EnemyType.Clown);

    // The clown a stride in front of the player, looking at him, out for him.
    private static void FaceToFace(GameDriver driver, Enemy clown, EnemyState state)
    {
        // The player goes first, so he is already in place when the clown gets his state. They end
        // 1.1 apart on the Z axis, at -3 and -1.9 from the centre, looking at each other.
        driver.PutPlayer(TestSceneArena.Centre + new Vector3(0, 0, -3f), new Vector3(0, 0, 1));
        driver.Place(clown, TestSceneArena.Centre + new Vector3(0, 0, -1.9f), new Vector3(0, 0, -1), state);
    }

    [Fact]
    public void ReachingThePlayerHeTakesHimInOneMoveAtFullHealthAndTheDeathIsToldOnce()
    {
        using var driver = Arena.Start(Difficulty.Normal, EnemyType.Clown);
        // Starting from 8, this one death must bring the count to 9, one short of the achievement,
        // so both the counting and the limit are tested.
        ProfileManager.Default.AddAchievementCondition(ClownEnemy.KilledByClownCondition, 8);
        var clown = Clown(driver);
        var deaths = new List<double>();
        var pulses = new List<(double At, float Delay)>();
        EventBus.Subscribe<PlayerDied>(_ => deaths.Add(Time.GameTime));
        EventBus.Subscribe<HapticVibration>(e =>
        {
            // Other vibrations may pass over the same event, so only failure pulses are kept.
            if (e.hapticType == Vennarok.Skelvane.Vibration.HapticType.Failure)
            {
                pulses.Add((Time.GameTime, e.delay));
            }
        });

        var player = driver.Players.Player!;
        // Health is read before the move and must be the same after it: this death does not come
        // from damage.
        var health = player.Health;
        FaceToFace(driver, clown, EnemyState.Hunting);
        driver.WaitUntil(() => clown.IsKilling, 3, "the clown to start his move");
        var started = Time.GameTime;

        // At once: no more input, five failure pulses 0.24 s apart, the view swinging round to his eyes.
        driver.RunFrames(2);
        Assert.False(player.Events.GameplayInputEnabled);
        // Delays are rounded to two decimals so float error in the multiples of 0.24 does not
        // matter; the exact sequence also rules out a sixth pulse.
        Assert.Equal(new[] { 0f, 0.24f, 0.48f, 0.72f, 0.96f }, pulses.Select(p => MathF.Round(p.Delay, 2)));
        Assert.Empty(deaths);
        Assert.Equal(EnemyState.Attack, clown.CurrentState);
        // The navigation agent is off during the move, so it does not carry him off while he holds
        // the player.
        Assert.False(clown.Agent!.Enabled);

        driver.WaitUntil(() => deaths.Count > 0, 3, "the player to die");
        // The death falls about a second after the move began, close to the last pulse at 0.96 s.
        Assert.InRange(deaths[0] - started, 0.95, 1.1);
        var eyes = clown.Look!.Transform.Position - driver.Players.Player!.CameraController.Transform.Position;
        var look = player.LookDirection;
        // A dot product of two unit vectors above 0.95 means the view is within about 18 degrees
        // of his eyes.
        Assert.True(Vector3.Dot(Vector3.Normalize(eyes), Vector3.Normalize(look)) > 0.95f, $"the view {look} is not on his eyes {eyes}");
        Assert.Equal(health, player.Health);
        Assert.True(player.IsDead);
        Assert.True(ProfileManager.Default.IsAchievementConditionDone(ClownEnemy.KilledByClownCondition, 9));
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.ClownLetsHug));

        // A blow that would kill him again tells no second death.
        player.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Health>()!.Damage(1000f, clown.Position, Vector3.Zero, null);
        driver.RunSeconds(1);
        Assert.Single(deaths);
        // Killing a player who is already dead is refused, and the false return says so.
        Assert.False(driver.Players.KillPlayer());
    }

    [Fact]
    public void TheTenthPlayerHeTakesUnlocksTheHugAchievement()
    {
        using var driver = Arena.Start(Difficulty.Hard, EnemyType.Clown);
        // Nine are on record beforehand, so this death makes the tenth; the test above shows that
        // nine do not unlock it.
        ProfileManager.Default.AddAchievementCondition(ClownEnemy.KilledByClownCondition, 9);
        var clown = Clown(driver);
        FaceToFace(driver, clown, EnemyState.Hunting);
        driver.WaitUntil(() => driver.Players.Player!.IsDead, 4, "the player to die");
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.ClownLetsHug));
    }

    [Fact]
    public void ShotDeadHeOnlyFallsNoKillCountedTheBodyStaysAndAtGhostHeNeverTakesThePlayer()
    {
        using var driver = Arena.Start(Difficulty.Ghost, EnemyType.Clown);
        var clown = Clown(driver);
        FaceToFace(driver, clown, EnemyState.Patrol);
        // Four seconds at touching distance is longer than the 3 s allowed for his move at Normal,
        // and each frame is checked, so a move that starts and breaks off also fails.
        driver.Watch(4, () => Assert.False(clown.IsKilling, "the clown saw the player at Ghost"));
        Assert.False(driver.Players.Player!.IsDead);

        // The condition may not exist yet when nothing has been killed, so a missing entry counts
        // as 0 both here and in the comparison below.
        var kills = ProfileManager.Default.GetAchievementConditions().FirstOrDefault(c => c.name == Enemy.KilledEnemiesCondition)?.count ?? 0;
        clown.Health!.Damage(100000f, clown.Position, Vector3.Zero, null);
        driver.RunFrames(2);
        Assert.True(clown.IsDead);
        Assert.Equal(EnemyState.Dead, clown.CurrentState);
        Assert.True(clown.Animator!.GetBool("IsDeath"));
        // Unlike during his killing move, the agent stays enabled when he falls.
        Assert.True(clown.Agent!.Enabled);
        Assert.DoesNotContain(clown, driver.Enemies().LiveEnemies);
        Assert.Equal(kills, ProfileManager.Default.GetAchievementConditions().FirstOrDefault(c => c.name == Enemy.KilledEnemiesCondition)?.count ?? 0);

        // Far off and out of sight long past a monster's time, he still lies there.
        driver.PutPlayer(new Vector3(27f, 0, -3f), new Vector3(0, 0, -1));
        // The wait is built on his own timeBeforeDestroy plus 5 s, so it stays long enough if that
        // value changes.
        driver.RunSeconds(clown.timeBeforeDestroy + 5);
        Assert.False(clown.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// Ukrainian is paired with the Russian lines and German with the English ones, so both a
    /// related language and one without its own voice are covered.
    /// </summary>
    public static TheoryData<string, bool> Languages => new() { { "en", false }, { "ru", true }, { "uk", true }, { "de", false } };

    [Theory]
    [MemberData(nameof(Languages))]
    public void HisIdleAndHuntingLinesAreInThePlayersLanguageAndComeFromHisHead(string language, bool russian)
    {
        using var driver = Arena.Start(Difficulty.Normal, EnemyType.Clown);
        var clown = Clown(driver);
        LocalizationHelper.Source = new FixedLanguage(language);
        try
        {
            // The line is drawn at random, so twelve draws make it likelier that one from the
            // wrong list shows up.
            for (var i = 0; i < 12; i++)
            {
                Assert.Contains(clown.GetRandomSound(EnemySoundType.Idle)!.name, russian ? ClownVoices.RussianIdle : ClownVoices.EnglishIdle);
                Assert.Contains(clown.GetRandomSound(EnemySoundType.Hunting)!.name, russian ? ClownVoices.RussianHunting : ClownVoices.EnglishHunting);
            }

            Assert.Same(clown.head, clown.GetAudioSourceObject(EnemySoundType.Idle));
            Assert.Same(clown.head, clown.GetAudioSourceObject(EnemySoundType.Scream));
            // Spoken lines and screams come from the head, but the attack sound comes from the
            // body object.
            Assert.Same(clown.SceneObject, clown.GetAudioSourceObject(EnemySoundType.Attack));
            Assert.NotNull(clown.GetRandomSound(EnemySoundType.Damage));

            // A clown with no lines in that language stays quiet rather than speaking the other.
            clown.ruIdlePhrases = [];
            // Both lists are emptied, so the null below holds whichever language is active in this
            // case.
            clown.enIdlePhrases = [];
            Assert.Null(clown.GetRandomSound(EnemySoundType.Idle));
        }
        finally
        {
            LocalizationHelper.Source = new FixedLanguage("en");
        }
    }

    [Fact]
    public void OnlyOneComesInTheChosenSkinAndSentAwayHeIsTakenFromTheLevelUntilShownAgain()
    {
        try
        {
            // The driver starts with a fresh profile; the skin is chosen as the hall loads, before anyone comes in.
            using var driver = Arena.Start(Difficulty.Extreme, respawn =>
            {
                ProfileManager.Default.SetClownSkin(ClownSkin.Penny);
                // Three are asked for on purpose: the respawner must bring the limit back to 1 by
                // itself, as the assert on maxAliveCount shows.
                respawn.settings.maxAliveCount = 3;
            }, EnemyType.Clown);
            var respawn = Respawn();
            var clown = Clown(driver);
            // The extra 3 s give a second clown time to come in, if the limit let him.
            driver.RunSeconds(3);
            Assert.Single(respawn.LiveEnemies);
            Assert.Equal(1, respawn.settings.maxAliveCount);
            Assert.NotNull(Part(clown, "Cap"));

            respawn.SetShown(false);
            driver.RunFrames(2);
            Assert.True(clown.SceneObject.IsDestroyed);
            Assert.Empty(respawn.LiveEnemies);
            // Hidden, the respawner must stay empty for the whole 25 s, so removal alone is not
            // enough; it has to stop bringing him in.
            driver.RunSeconds(25);
            Assert.Empty(respawn.LiveEnemies);

            // Changing the skin while he is away shows that it is read when the next clown comes
            // in: the cap found on the first is missing on the second.
            ProfileManager.Default.SetClownSkin(ClownSkin.Default);
            respawn.SetShown(true);
            driver.WaitUntil(() => respawn.LiveEnemies.Count == 1, 30, "the clown to come back");
            Assert.Null(Part(respawn.LiveEnemies[0], "Cap"));
        }
        finally
        {
            ProfileManager.Default.SetClownSkin(ClownSkin.Default);
        }
    }
}

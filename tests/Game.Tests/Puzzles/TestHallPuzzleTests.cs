/*
 * Checks end to end that the dealt mosaic variant, the safe's code and the saved record agree,
 * once per difficulty. The test runs two launches over one data folder: the first plays through
 * the puzzle and saves, the second loads that save and compares. The variables variant and folder
 * carry what the second launch needs out of the first. The nested Play class turns player actions
 * into injected input and then runs frames, so that the game has handled an action before the test
 * looks at the result.
 */
using System.Numerics;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Puzzles;

// The real game started into the test hall: the player walks to the mosaic, solves it with taps in
// its close-up, reads the code into the safe across the aisle and opens its door; a saved game
// loaded in a second launch has the same picture and code.
public sealed class TestHallPuzzleTests
{
    /// <summary>
    /// Acts through input and look direction instead of calling the puzzles, so the walking, aiming
    /// and close-up code is exercised too.
    /// </summary>
    private sealed class Play(GameDriver driver)
    {
        private InputSystem Input => driver.Host.Context.InputSystem;

        private PlayerManager Players => driver.Players;

        /// <summary>
        /// Walks along +Z until the player has reached z, so the target has to lie ahead in that
        /// direction. The axis must go back to 0 afterwards, or the player would keep walking
        /// during the following steps.
        /// </summary>
        public void WalkTo(float z)
        {
            Players.SetLookDirection(new Vector3(0, 0, 1), 0);
            Input.InjectAxis(InputNames.Vertical, 1);
            driver.WaitUntil(() => Players.PlayerPosition.Z >= z, 20, $"walking to z = {z}, at {Players.PlayerPosition}");
            Input.InjectAxis(InputNames.Vertical, 0);
            driver.RunFrames(2);
        }

        /// <summary>
        /// Aims at the named object and lets two frames pass before the tap, so that the
        /// interaction is judged from the new view direction.
        /// </summary>
        public void Use(string objectName)
        {
            Players.SetLookDirection(SceneObject.Find(objectName)!, 0);
            driver.RunFrames(2);
            Input.InjectTap(InputNames.Interact);
            driver.RunFrames(3);
        }

        /// <summary>
        /// The point is given in world space and goes through the close-up's own PuzzleRaycaster.
        /// The settle frames let one tap take effect before the next one comes.
        /// </summary>
        public void Tap(LookSystem closeUp, Vector3 worldPoint, int settleFrames)
        {
            driver.TapInCloseUp(closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!, worldPoint);
            driver.RunFrames(settleFrames);
        }
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, MosaicPrefab.EasyTiles * MosaicPrefab.EasyTiles)]
    [InlineData(PuzzleDifficulty.Hard, MosaicPrefab.HardTiles * MosaicPrefab.HardTiles)]
    public void TheMosaicSolvedByTapsGivesTheCodeThatOpensTheSafeAndALoadKeepsTheVariant(PuzzleDifficulty difficulty, int tiles)
    {
        int variant;
        string folder;
        using (var driver = GameDriver.InTheTestHall(difficulty))
        {
            // The second launch reads its save from this folder, so it has to outlive this driver.
            folder = driver.KeepDataFolder();
            var play = new Play(driver);
            var picture = SceneObject.FindFirst<MosaicPicture>()!;
            var initializer = SceneObject.FindFirst<MosaicInitializer>()!;
            variant = initializer.VariantIndex;
            Assert.InRange(variant, 0, MosaicVariants.All.Count - 1);
            Assert.Equal(tiles, picture.Items.Count);
            picture.RotateItems(); // what the location's controller does while the mosaic is unsolved

            play.WalkTo(18.3f);
            play.Use(PuzzleProps.MosaicName);
            var mosaicView = picture.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!;
            Assert.True(mosaicView.IsActive);
            // The close-up brings its own soft light, so the picture reads even in a dark room.
            var lamp = mosaicView.lookInterface!.GetComponentInChildren<Vennarok.Engine.Rendering.Light>(includeInactive: true)!;
            Assert.True(lamp.SceneObject.ActiveInHierarchy);
            Assert.False(driver.Players.IsActivePlayer());
            for (var i = 0; i < tiles; i++)
            {
                // Each tap turns a tile by a quarter, so a tile one quarter from upright needs (4
                // - 1) % 4 = 3 taps. The outer % 4 makes an upright tile need 0 taps instead of 4.
                var taps = (4 - picture.Board.QuartersFromUpright(i)) % 4;
                for (var t = 0; t < taps; t++)
                {
                    play.Tap(mosaicView, picture.Items[i].Transform.Position, settleFrames: 10);
                }
            }

            Assert.True(picture.IsCompleted);
            mosaicView.Back();
            driver.RunFrames(2);
            Assert.False(lamp.SceneObject.ActiveInHierarchy);

            var safe = SceneObject.Find(PuzzleProps.FatherSafeName)!.GetComponent<SafeWithCode>()!;
            // The variant index picks the code as well as the picture, which is what ties the
            // mosaic to the safe.
            Assert.Equal(MosaicVariants.Codes[variant], safe.lockBase!.code);
            play.Use(PuzzleProps.FatherSafeName + " keypad");
            Assert.True(safe.lookSystem!.IsActive);
            // The added "=" stands for the confirm key, which is looked up by its name while
            // digits are looked up by their character.
            foreach (var digit in initializer.RightAnswer + "=")
            {
                var key = digit == '=' ? "Confirm" : digit.ToString();
                play.Tap(safe.lookSystem, SceneObject.Find(PuzzleProps.FatherSafeName + " key " + key)!.Transform.Position, settleFrames: 10);
            }

            Assert.True(safe.lockBase.IsUnlocked);
            // Nobody calls Back here: the close-up has to shut by itself after the unlock and hand
            // control back to the player within this time.
            driver.RunSeconds(1.6);
            Assert.False(safe.lookSystem.IsActive);
            Assert.True(driver.Players.IsActivePlayer());
            play.Use(PuzzleProps.FatherSafeName + " door leaf");
            driver.RunSeconds(1);
            Assert.Equal(SwitchState.OPENED, safe.door!.state);
            Assert.Empty(driver.Faults);

            // The manual save a save terminal writes.
            StateManager.Default.SetPlayerLocation(driver.Players.PlayerPosition, driver.Players.PlayerRotation);
            StateManager.Default.Save(StateManager.SaveKey);
        }

        using (var driver = new GameDriver(existingDataFolder: folder))
        {
            var lines = new List<string>();
            void Listen(LogLevel level, string line) => lines.Add(line);
            // The listener must be in place before LoadGame, because the lines checked below are
            // written while the game loads.
            EngineLog.AddListener(Listen);
            driver.Game.LoadGame(StateManager.SaveKey);
            driver.WaitForFlows();
            EngineLog.RemoveListener(Listen);
            Assert.Contains("MosaicInitializer: State loaded: " + variant, lines);
            // A new deal could hit the same index by chance, so comparing indices alone would not
            // prove that the variant came from the save. The log has to show a load and no fresh
            // initialisation.
            Assert.DoesNotContain(lines, l => l.StartsWith("MosaicInitializer: Initialised", StringComparison.Ordinal));
            Assert.Equal(SceneType.Test, driver.CurrentScene);
            var initializer = SceneObject.FindFirst<MosaicInitializer>()!;
            Assert.Equal(variant, initializer.VariantIndex);
            Assert.Equal(MosaicVariants.Codes[variant], SceneObject.Find(PuzzleProps.FatherSafeName)!.GetComponent<SafeWithCode>()!.lockBase!.code);
            Assert.Equal(difficulty, WorldStateManager.Default.PuzzleDifficulty);
            Assert.Equal(tiles, SceneObject.FindFirst<MosaicPicture>()!.Items.Count);
            // The world file must hold one puzzle record with one parameter, the variant index
            // written as text.
            var record = Assert.Single(driver.ReadFile<WorldState>(WorldStateManager.WorldKey)!.puzzles);
            Assert.Equal(MosaicPrefab.InitializerName(PuzzleProps.MosaicName), record.name);
            Assert.Equal(variant.ToString(), Assert.Single(record.parameters).value);
        }
    }
}

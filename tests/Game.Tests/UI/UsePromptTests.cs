/*
 * Checks the use prompt from two sides: the terms chosen for an interactable object, and the line
 * and crosshair colour shown in a running game. The tests built on GameDriver start a new game,
 * aim the player with StandAndLook and read the UsePrompt found in the scene. The test built on
 * PlayerWorld makes bare objects and asks UsePromptText.For directly. The current language lives
 * in the shared Localization.Default, so the tests that switch it set English again.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Menu;
using Vennarok.Skelvane.UI;

namespace Vennarok.Skelvane.Tests.UI;

// The crosshair and the line under it that says what the use key does with the thing in view.
public sealed class UsePromptTests
{
    /// <summary>
    /// Works in world coordinates and in two stages, because the view direction depends on where
    /// the camera stands after the move, and the prompt in turn depends on the view. The point
    /// looked at must differ from the eye position, since normalising a zero vector gives no usable
    /// direction.
    /// </summary>
    private static void StandAndLook(GameDriver driver, Vector3 feet, Vector3 lookAt)
    {
        driver.Players.Player!.Character.Transform.Position = feet;
        driver.RunFrames(2);
        // The furniture may push him a little: the aim is taken from where the eyes ended up.
        var eye = driver.Players.Player!.CameraController.Transform.Position;
        driver.Players.SetLookDirection(Vector3.Normalize(lookAt - eye), 0);
        driver.RunFrames(3);
    }

    [Fact]
    public void TheLineNamesWhatTheUseKeyDoesInBothLanguagesAndGoesWhenTheViewLeaves()
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);
        var prompt = SceneObject.FindFirst<UsePrompt>()!;
        var text = prompt.text!;
        var door = SceneObject.Find(PrologueScene.SisterDoor + " leaf")!;

        StandAndLook(driver, new Vector3(-0.1f, 0, -2.5f), door.Transform.Position + new Vector3(0, 0.4f, 0));
        Assert.NotNull(prompt.Target);
        Assert.True(text.SceneObject.ActiveInHierarchy);
        Assert.Equal("[E] Use", text.Text);
        Assert.Equal(prompt.activeColor, prompt.crosshair[0].Color);

        // The target stays in view and only the language changes, so the prompt has to rebuild the
        // text of a target it already shows.
        Localization.Default.SetLanguage(LanguageCodes.Russian);
        try
        {
            driver.RunFrames(2);
            Assert.Equal("[E] Использовать", text.Text);
        }
        finally
        {
            // Runs even when the assertion above fails, so that Russian does not stay set in the
            // shared instance for later tests.
            Localization.Default.SetLanguage(LanguageCodes.English);
        }

        // Up at the ceiling there is nothing to use: no line, the crosshair back to its quiet colour.
        driver.Players.SetLookDirection(Vector3.UnitY, 0);
        driver.RunFrames(3);
        Assert.Null(prompt.Target);
        Assert.False(text.SceneObject.ActiveInHierarchy);
        Assert.Equal(prompt.idleColor, prompt.crosshair[0].Color);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void PickUpsLocksAndThingsWithAUsePictureSayWhatTheKeyDoes()
    {
        using var world = new PlayerWorld();
        // Puts an Interactable and a T on one new object, then lets the callback fill in T's
        // fields. The Interactable is returned because that is what UsePromptText.For takes.
        Interactable Thing<T>(Action<T> set) where T : Component, new()
        {
            var thing = new SceneObject(typeof(T).Name);
            var interactable = thing.AddComponent<Interactable>();
            set(thing.AddComponent<T>());
            return interactable;
        }

        // Each expected pair is the term for the action and the term for the item's name, null
        // where no item is named. The last case sets no picture on its LookTarget and falls back
        // to the general Use term.
        var cases = new (Interactable Thing, UsePromptText Expected)[]
        {
            (Thing<InventoryItem>(i => i.info = InventoryItems.Flashlight), new(UsePromptText.PickUp, "InventoryItems/Flashlight")),
            (Thing<WeaponItem>(w => w.info = WeaponItems.Revolver), new(UsePromptText.PickUp, "Weapons/Revolver")),
            (Thing<InteractableWithInventoryItem>(l => l.inventoryItem = InventoryItems.Fuse), new(UsePromptText.UseItem, "InventoryItems/Fuse")),
            (Thing<LookTarget>(t => t.interactImage = "ui/read"), new("UsePrompt/Read", null)),
            (Thing<SaveTerminal>(t => t.interactImage = "ui/save"), new("UsePrompt/Save", null)),
            (Thing<LookTarget>(_ => { }), new(UsePromptText.Use, null)),
        };

        foreach (var (thing, expected) in cases)
        {
            // The expected values are built separately in the table, so this relies on
            // UsePromptText comparing by value.
            Assert.Equal(expected, UsePromptText.For(thing));
        }

        // Every prompt and every item name has its text in both languages.
        Vennarok.Skelvane.Content.Localisation.GameTerms.EnsureInstalled(Localization.Default);
        foreach (var (_, expected) in cases)
        {
            foreach (var language in new[] { LanguageCodes.English, LanguageCodes.Russian })
            {
                Localization.Default.SetLanguage(language);
                Assert.True(Localization.Default.TryGet(expected.Term, out _), $"{expected.Term} in {language}");
                Assert.True(expected.ItemTerm is null || Localization.Default.TryGet(expected.ItemTerm, out _), $"{expected.ItemTerm} in {language}");
            }
        }

        Localization.Default.SetLanguage(LanguageCodes.English);
    }

    /// <summary>
    /// A row gives the x and z of the feet, then how far the aim misses the note's middle along z
    /// and along y. The second row, for instance, stands at (4.6, 0, -6.6) and looks 0.1 further
    /// along z and 0.1 higher.
    /// </summary>
    [Theory]
    [InlineData(5.0f, -6.4f, 0f, 0f)]
    [InlineData(4.6f, -6.6f, 0.1f, 0.1f)]
    [InlineData(4.4f, -6.0f, -0.08f, -0.12f)]
    [InlineData(4.8f, -7.0f, 0.12f, -0.08f)]
    public void TheSafesCodeNoteIsFoundAndOfferedForReadingAtAnEverydayAim(float x, float z, float offAcross, float offUp)
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);
        var note = SceneObject.Find(PrologueScene.SafeNote)!;
        // The note hangs on the wall facing west; the aim strays along the wall and up or down from its middle.
        var aim = note.Transform.Position + new Vector3(0, offUp, offAcross);

        StandAndLook(driver, new Vector3(x, 0, z), aim);

        var prompt = SceneObject.FindFirst<UsePrompt>()!;
        // With no target the name is null, so a missed note fails as a mismatch of names and not
        // as a null reference.
        Assert.Equal(PrologueScene.SafeNote, prompt.Target?.Name);
        Assert.Equal("[E] Read", prompt.text!.Text);
    }
}

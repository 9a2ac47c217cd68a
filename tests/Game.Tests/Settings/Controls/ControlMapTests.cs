/*
 * Checks how player actions are bound to keys, mouse buttons and pad buttons, and how those
 * bindings survive in the settings file. Some tests work on a bare ControlMap and need no file.
 * Others go through the shared SettingsManager, which loads first, saves on a successful rebind
 * and turns the map into the engine's input table. A restart of the test context followed by a new
 * Load stands for the next launch. The last tests feed in missing or unreadable data and expect
 * the default bindings back.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vennarok.Engine.Input;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Controls;
using Vennarok.Skelvane.Tests.Support;
using UserSettings = Vennarok.Skelvane.Settings.Settings;

namespace Vennarok.Skelvane.Tests.Settings.Controls;

public sealed class ControlMapTests : IDisposable
{
    /// <summary>
    /// Built afresh for each test, because xUnit makes a new instance of the class per test, and
    /// disposed after it.
    /// </summary>
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    private static SettingsManager Manager => SettingsManager.Default;

    [Fact]
    public void Rebinding_RoundTripsThroughTheSettingsFile()
    {
        Manager.Load();
        // The four rebinds cover a key, a mouse button, a pad button and a walking key, since
        // these end up in different places: Keys, Pad, and the button or axis tables.
        Assert.True(Manager.Rebind(ControlAction.Use, Binding.Of(Key.F)).Done);
        Assert.True(Manager.Rebind(ControlAction.Fire, Binding.Of(MouseButton.Right)).Done);
        Assert.True(Manager.Rebind(ControlAction.AidKit, Binding.Of(GamepadButton.DpadUp)).Done);
        Assert.True(Manager.Rebind(ControlAction.WalkForward, Binding.Of(Key.I)).Done);

        context.Restart();
        // Everything asserted from here on comes from the file, as nothing is rebound after the
        // restart.
        SettingsManager.Default.Load();
        var map = SettingsManager.Default.Controls;
        Assert.Equal([Binding.Of(Key.F)], map.Keys(ControlAction.Use));
        Assert.Equal([Binding.Of(MouseButton.Right)], map.Keys(ControlAction.Fire));
        Assert.Equal(Binding.Of(GamepadButton.DpadUp), map.Pad(ControlAction.AidKit));
        // Use was given a new key above, yet its pad button is still X: keys and pad buttons are
        // held apart, and rebinding one leaves the other.
        Assert.Equal(Binding.Of(GamepadButton.X), map.Pad(ControlAction.Use));

        // The game's inputs follow: F uses, E no longer does, I walks forward.
        var table = SettingsManager.Default.BuildInputBindings();
        Assert.Contains(Binding.Of(Key.F), table.Buttons[InputNames.Interact]);
        Assert.DoesNotContain(Binding.Of(Key.E), table.Buttons[InputNames.Interact]);
        Assert.Equal(Key.I, table.Axes[InputNames.Vertical].Positive);
        Assert.Equal(Key.None, table.Axes[InputNames.Vertical].AltPositive);
    }

    [Fact]
    public void AKeyBoundElsewhere_IsSwappedAndTheOtherActionNamed()
    {
        var map = new ControlMap();

        var result = map.Rebind(ControlAction.Use, Binding.Of(Key.R));

        // Use starts on E and Reload on R. Asking for R on Use succeeds and hands E to Reload, and
        // the result names Reload so that the change can be shown to the player.
        Assert.Equal(new RebindResult(true, ControlAction.Reload), result);
        Assert.Equal([Binding.Of(Key.R)], map.Keys(ControlAction.Use));
        Assert.Equal([Binding.Of(Key.E)], map.Keys(ControlAction.Reload));

        // An action holding several keys only loses the one taken.
        Assert.Equal(ControlAction.Crouch, map.Rebind(ControlAction.Sprint, Binding.Of(Key.LeftControl)).SwappedWith);
        // Crouch held C and both Ctrl keys. It gives up the left one and, still having two,
        // receives nothing from Sprint in exchange.
        Assert.Equal([Binding.Of(Key.C), Binding.Of(Key.RightControl)], map.Keys(ControlAction.Crouch));

        // Pad buttons swap the same way.
        Assert.Equal(ControlAction.AidKit, map.Rebind(ControlAction.Use, Binding.Of(GamepadButton.Y)).SwappedWith);
        Assert.Equal(Binding.Of(GamepadButton.X), map.Pad(ControlAction.AidKit));

        // Walking takes keys only: losing W to fire, forward keeps its other key instead of fire's mouse button.
        Assert.Equal(ControlAction.WalkForward, map.Rebind(ControlAction.Fire, Binding.Of(Key.W)).SwappedWith);
        Assert.Equal([Binding.Of(Key.Up)], map.Keys(ControlAction.WalkForward));

        // Reset has to undo the direct rebinds and the swaps they caused in other actions.
        map.Reset();
        Assert.True(map.IsDefault());
    }

    /// <summary>
    /// Two kinds of refusal: Escape and F11 are reserved whichever action asks, and a walking
    /// action takes neither a mouse nor a pad button.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.Use, "Escape")]
    [InlineData(ControlAction.Pause, "F11")]
    [InlineData(ControlAction.WalkLeft, "Mouse Left")]
    [InlineData(ControlAction.WalkLeft, "Pad A")]
    public void ReservedOrUnfitBindings_AreRefusedAndChangeNothing(ControlAction action, string binding)
    {
        var map = new ControlMap();
        // The text must parse first, so that the refusal below comes from Rebind and not from a
        // binding that was never read.
        Assert.True(Binding.TryParse(binding, out var b));

        Assert.False(map.Rebind(action, b).Done);
        Assert.True(map.IsDefault());
    }

    [Fact]
    public void AnOldSettingsFileWithoutControls_ReadsAsTheDefaults()
    {
        var old = JsonNode.Parse(RecordJson.Serialize(new UserSettings { sensitivity = 2.2f }))!.AsObject();
        foreach (var key in (string[])["controls", "invertLook", "fieldOfView", "padSensitivity", "padDeadZone"])
        {
            // Remove returns false for a name that is not there, so a renamed field fails here
            // instead of leaving the file complete and the test empty.
            Assert.True(old.Remove(key));
        }
        FileManager.Default.Restore<UserSettings>(SettingsManager.SettingsKey, Encoding.UTF8.GetBytes(old.ToJsonString()));

        Manager.Load();

        // 2.2 shows that the stripped file was really read; a fall back to a wholly new record
        // would lose it.
        Assert.Equal(2.2f, Manager.Sensitivity);
        Assert.True(Manager.Controls.IsDefault());
        Assert.False(Manager.InvertLook);
        Assert.Equal(SettingsLimits.DefaultFieldOfView, Manager.FieldOfView);
        Assert.Equal(1f, Manager.PadSensitivity);
        Assert.Equal(0.2f, Manager.PadDeadZone);
    }

    [Fact]
    public void AnEntryThatCannotBeRead_KeepsItsDefaultsAndTheOthers()
    {
        // One good entry among four bad ones: an unknown key, an unknown pad button, an unknown
        // action, and a number that is no key.
        var map = ControlMap.FromRecords(
        [
            new ControlBinding { action = "Use", keys = "F" },
            new ControlBinding { action = "Reload", keys = "NoSuchKey" },
            new ControlBinding { action = "Fire", keys = "Mouse Right", pad = "Pad 99" },
            new ControlBinding { action = "Teleport", keys = "T" },
            new ControlBinding { action = "Crouch", keys = "300" },
        ]);

        Assert.Equal([Binding.Of(Key.F)], map.Keys(ControlAction.Use));
        Assert.Equal([Binding.Of(Key.R)], map.Keys(ControlAction.Reload));
        // The entry's key text, Mouse Right, is readable, but its pad text is not. The entry is
        // dropped as a whole, so Fire keeps the left button.
        Assert.Equal([Binding.Of(MouseButton.Left)], map.Keys(ControlAction.Fire));
        Assert.Equal(Binding.Of(Key.C), map.Keys(ControlAction.Crouch)[0]);
        // One logged line for each of the four rejected entries, and none for Use.
        Assert.Equal(4, context.Lines.Count(l => l.Contains("controls", StringComparison.Ordinal)));
    }
}

/*
 * Checks that bracketed action names in game texts are shown as the key or pad button bound at
 * that moment. The constructor installs the game's terms and the prompt filling on one
 * Localization and loads the settings, so every test starts from English and the default bindings.
 * Texts are then read either through localization.Get, which fills them on the way out, or by
 * calling ControlPrompts.Fill directly.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Controls;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Settings.Controls;

public sealed class ControlPromptsTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly Localization localization = new();

    public ControlPromptsTests()
    {
        GameTerms.Install(localization);
        localization.SetLanguage(LanguageCodes.English);
        ControlPrompts.Install(localization);
        SettingsManager.Default.Load();
    }

    public void Dispose() => context.Dispose();

    [Fact]
    public void Prompts_NameTheBoundKeyInTheCurrentLanguage()
    {
        Assert.Equal("Hold [LMB] to shoot and press [R] to reload. Ammunition is scarce: aim for the head.", localization.Get("Training/WeaponText"));

        // The prompts are not told of the change: the next Get has to look up the binding again,
        // so a filled text must not be cached.
        SettingsManager.Default.Rebind(ControlAction.Fire, Binding.Of(Key.LeftControl));
        SettingsManager.Default.Rebind(ControlAction.Reload, Binding.Of(Key.D5));
        Assert.Equal("Hold [Left Ctrl] to shoot and press [5] to reload. Ammunition is scarce: aim for the head.", localization.Get("Training/WeaponText"));

        localization.SetLanguage(LanguageCodes.Russian);
        // Both the sentence and the key's own name change with the language.
        Assert.StartsWith("Удерживайте [Левый Ctrl],", localization.Get("Training/WeaponText"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A name that is no action, an empty pair and an unclosed bracket stay as written, and filling
    /// goes on after them: in the last row Pause still becomes Esc.
    /// </summary>
    [Theory]
    [InlineData("[Use] Read", "[E] Read")]
    [InlineData("[Teleport] and [Use]", "[Teleport] and [E]")]
    [InlineData("no brackets", "no brackets")]
    [InlineData("[Use", "[Use")]
    [InlineData("[] [Pause]", "[] [Esc]")]
    public void Brackets_AreFilledOnlyWhereTheyNameAnAction(string text, string shown) =>
        Assert.Equal(shown, ControlPrompts.Fill(text, localization));

    [Fact]
    public void WithThePadInUse_PromptsNameItsButtons()
    {
        using var host = new HeadlessHost();
        var input = host.Context.InputSystem;
        input.Raw.GamepadConnected = true;
        input.Raw.GamepadButtons[(int)GamepadButton.A] = true;
        // The raw pad state is set by hand, and a frame has to run before the input system counts
        // the pad as the device in use.
        host.RunFrames(1);

        Assert.True(input.GamepadInUse);
        // The same action names that gave keys above now give the default pad buttons, X for Use
        // and RT for Fire.
        Assert.Equal("[X] Read, [RT] fire", ControlPrompts.Fill("[Use] Read, [Fire] fire", localization));
    }
}

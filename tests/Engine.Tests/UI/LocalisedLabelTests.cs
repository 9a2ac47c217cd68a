/*
 * Checks that UI text follows the current language: labels hold a term, look it up in the host's
 * tables and read it again on a language change. Host() supplies a headless UI with the same two
 * terms in English and Russian, and AddLabel puts a Label on a canvas. The tests then change the
 * language, hide and show labels, or click the picker, and read Text back. Warnings from the
 * lookup are collected in host.Warnings.
 */
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

public class LocalisedLabelTests
{
    private static UiTestHost Host()
    {
        var host = new UiTestHost();
        // The {0} in Hint/Left takes the argument given to SetTerm, so SetTerm("Hint/Left", 2)
        // reads "Hints left: 2" in English.
        host.Localization.AddTable(new TermTable("en") { { "Menu/Play", "Play" }, { "Hint/Left", "Hints left: {0}" } });
        host.Localization.AddTable(new TermTable("ru") { { "Menu/Play", "Играть" }, { "Hint/Left", "Осталось подсказок: {0}" } });
        return host;
    }

    private static Label AddLabel(RectTransform parent, string name) =>
        RectTransform.Create(name, parent).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(600f, 60f)).SceneObject.AddComponent<Label>();

    [Fact]
    public void LabelsReadTheirTermsAgainWhenTheLanguageChanges()
    {
        using var host = Host();
        var canvas = Canvas.Create("Menu");
        var play = AddLabel(canvas.RectTransform, "PlayLabel");
        play.SetTerm("Menu/Play");
        var hints = AddLabel(canvas.RectTransform, "HintsLabel");
        hints.SetTerm("Hint/Left", 2);
        var plain = AddLabel(canvas.RectTransform, "Version");
        plain.Text = "1.0.3";
        var hidden = AddLabel(canvas.RectTransform, "HiddenLabel");
        hidden.SetTerm("Menu/Play");
        hidden.SceneObject.SetActive(false);
        host.Frame();
        Assert.Equal(["Play", "Hints left: 2", "1.0.3"], new[] { play.Text, hints.Text, plain.Text });

        host.Localization.SetLanguage(LanguageCodes.Russian);
        // No frame runs between SetLanguage and this check, so active labels must update within
        // the call. The argument 2 is kept and formatted into the new pattern.
        Assert.Equal(["Играть", "Осталось подсказок: 2", "1.0.3"], new[] { play.Text, hints.Text, plain.Text });

        // A label hidden during the change shows the new language as soon as it is shown.
        hidden.SceneObject.SetActive(true);
        Assert.Equal("Играть", hidden.Text);

        // Plain text replaces the term: a later change of language leaves it alone.
        play.Text = "Loading";
        host.Localization.SetLanguage(LanguageCodes.English);
        Assert.Equal("Loading", play.Text);
        Assert.Null(play.Term);
        Assert.Equal("Hints left: 2", hints.Text);
    }

    [Fact]
    public void ALabelWithAMissingTermShowsTheTermAndWarnsOnlyOnce()
    {
        using var host = Host();
        var canvas = Canvas.Create("Menu");
        var label = AddLabel(canvas.RectTransform, "Title");
        label.SetTerm("Ending/Title");
        // Three frames and then a hide and show give the label several chances to look the term up
        // again; the single entry in Warnings shows that the repeats stay quiet.
        host.Frame(3);
        label.SceneObject.SetActive(false);
        label.SceneObject.SetActive(true);

        Assert.Equal("Ending/Title", label.Text);
        Assert.Equal(["Localization: term 'Ending/Title' is missing in 'en'"], host.Warnings);
    }

    [Fact]
    public void LanguagePickerSwitchesTheLanguageAndFollowsChangesMadeElsewhere()
    {
        using var host = Host();
        // These go on top of the tables Host() added for the same languages: Menu/Play must still
        // resolve, as the title is checked after the switch.
        host.Localization.AddTable(new TermTable("en") { { "Language/en", "English" }, { "Language/ru", "Русский" } });
        host.Localization.AddTable(new TermTable("ru") { { "Language/en", "English" }, { "Language/ru", "Русский" } });
        var canvas = Canvas.Create("Settings");
        var title = AddLabel(canvas.RectTransform, "PlayLabel");
        title.SetTerm("Menu/Play");
        var rect = RectTransform.Create("Language", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 300f), new Vector2(400f, 64f));
        rect.SceneObject.AddComponent<Image>();
        var dropdown = rect.SceneObject.AddComponent<Dropdown>();
        dropdown.CaptionLabel = RectTransform.Create("Caption", rect).Stretch().SceneObject.AddComponent<Label>();
        var picker = rect.SceneObject.AddComponent<LanguagePicker>();
        host.Frame();
        Assert.Equal(["en", "ru"], picker.Codes);
        Assert.Equal("English", dropdown.CaptionLabel.Text);

        host.Click("Language");
        // Click runs a frame before it looks for the widget, which lets the list opened by the
        // previous click appear. Item 1 is the second row, counted from 0, and matches "ru" in
        // Codes.
        host.Click("Item 1");
        Assert.Equal("ru", host.Localization.CurrentLanguage);
        Assert.Equal("Играть", title.Text);
        Assert.Equal("Русский", dropdown.CaptionLabel.Text);

        host.Localization.SetLanguage("en");
        // The change came from outside the picker, yet the dropdown must already be back at index
        // 0, with no frame run in between.
        Assert.Equal(0, dropdown.Value);
        Assert.Equal("English", dropdown.CaptionLabel.Text);
    }
}

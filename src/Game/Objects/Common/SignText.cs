using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// The words on a sign in the world, kept as a term and put into the current language when read, so a
/// language change applies at once. The world has no lettering drawn on surfaces yet: the plate is plain
/// and the words are what a close-up or a test reads.
/// </summary>
public sealed class SignText : Component
{
    public string term = "";

    public string Text => term.Length == 0 ? "" : Localization.Default.Get(term);

    public void SetTerm(string value) => term = value ?? "";
}

/*
 * Keeps each name's key and its two wordings in one row, so the keys given out by Terms and the
 * texts added by AddTermsTo cannot drift apart.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Localisation;

namespace Vennarok.Skelvane.Content.Prefabs.Props;

/// <summary>The names the head doctor of the hospital may have; one is drawn for each game.</summary>
public static class DoctorNames
{
    private static readonly (string Term, string English, string Russian)[] names =
    [
        ("DoctorNames/Voss", "Dr. H. Voss, Head Physician", "Главврач Г. Восс"),
        ("DoctorNames/Marek", "Dr. L. Marek, Head Physician", "Главврач Л. Марек"),
        ("DoctorNames/Orlov", "Dr. E. Orlov, Head Physician", "Главврач Е. Орлов"),
        ("DoctorNames/Stein", "Dr. A. Stein, Head Physician", "Главврач А. Штейн"),
    ];

    /// <summary>
    /// Builds a new array on each read, so changing the result leaves the table as it was.
    /// </summary>
    public static string[] Terms => Array.ConvertAll(names, n => n.Term);

    public static void AddTermsTo(TermTable english, TermTable russian) => SideBySideTerms.AddTo(names, english, russian);
}

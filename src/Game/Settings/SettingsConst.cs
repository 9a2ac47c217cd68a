namespace Vennarok.Skelvane.Settings;

/// <summary>Waiting and display times of menus and puzzles, in seconds.</summary>
public static class SettingsConst
{
    /// <summary>The rate-us prompt's thank-you message.</summary>
    public const float RateUsThanksTime = 2.0f;

    /// <summary>The alert that confirms a save.</summary>
    public const float SaveSuccessTime = 2.0f;

    /// <summary>The follow-us thank-you alert.</summary>
    public const float FollowUsThanksTime = 3.0f;

    /// <summary>The alert that asks for a rating before sending it.</summary>
    public const float ChooseRatingTime = 2.0f;

    /// <summary>How long the notice that a page could not be opened stays, in real seconds.</summary>
    public const float LinkFailedTime = 3.0f;

    /// <summary>How long the notice of a screenshot taken with the screenshot key stays, in real seconds.</summary>
    public const float ScreenshotSavedTime = 1.5f;

    /// <summary>Between accepting a correct code and opening what it locks.</summary>
    public const float OpenCodeLockDelayTime = 1.5f;

    /// <summary>Between solving a puzzle and its follow-up.</summary>
    public const float SolvedPuzzleDelayTime = 2.5f;
}

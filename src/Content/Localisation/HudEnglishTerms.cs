using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>English texts of the HUD, the prompts, the credits and the endings.</summary>
public static class HudEnglishTerms
{
    public static TermTable Create() => new(LanguageCodes.English)
    {
        { "Hud/AutoSave", "Saving..." },
        { "Hud/Heal", "Heal" },
        { "Loading/FirstHint", "Headphones on, lights off. Something in this house is awake, and it knows your name." },
        { "Loading/Hint1", "[AidKit] uses an aid kit when you are hurt and carry one." },
        { "Loading/Hint2", "Close the doors behind you: not everything that follows you can open them." },
        { "Loading/Hint3", "Stuck? The hint button in the pause menu tells you where to look." },
        { "Loading/Hint4", "Your game is saved at every new place. Look for the terminals to save by hand." },
        { "Death/Title", "You died" },
        { "Death/Text", "The darkness took you. Back to the last save..." },

        { "Goal/Current", "New goal" },
        { "GoalsMenu/MainMenu", "Main menu" },
        { "Hint/Resume", "Resume" },
        { "Hint/None", "No hint for now. Look around." },

        { "Ending/Good", "Ending: the light returns" },
        { "Ending/Medium1", "Ending: a quiet morning" },
        { "Ending/Medium2", "Ending: the empty house" },
        { "Ending/Medium3", "Ending: the last balloon" },
        { "Ending/Bad1", "Ending: the red world" },
        { "Ending/Bad2", "Ending: the laughing dark" },
        { "Ending/Bad3", "Ending: alone" },
        { "Ending/Bad4", "Ending: the show goes on" },

        { "Training/Continue", "Continue" },
        { "Training/PuzzlesTitle", "Puzzles" },
        { "Training/PuzzlesText", "Look closely and touch the parts to move them. The hint button shows part of the answer for one hint." },
        { "Training/WeaponTitle", "Weapons" },
        { "Training/WeaponText", "Hold [Fire] to shoot and press [Reload] to reload. Ammunition is scarce: aim for the head." },
        { "Training/WorldsTitle", "Two worlds" },
        { "Training/WorldsText", "Balloons carry you between the real world and the red dream. Some doors open in one world only." },
        { "Training/TrapsTitle", "Traps" },
        { "Training/TrapsText", "Watch your step: traps hurt, and noise brings the monsters." },
        { "Training/MapTitle", "The map" },
        { "Training/MapText", "You found a map. Open it from the pause menu ([Pause]) to see where you are." },
        { "Training/ChangeWeaponsTitle", "Changing weapons" },
        { "Training/ChangeWeaponsText", "Press [NextWeapon] or [PreviousWeapon] to switch between your weapons." },

        { "Credits/Title", "Credits" },
        { "Credits/Text", "Skelvane\nA game by Vennarok Games\n\nDesign, code, sound and pictures: the Vennarok team\n\nThank you for playing in the dark." },
        { "Credits/Follow", "Follow us" },
        { "Social/Vk", "VK" },
        { "Social/Instagram", "Instagram" },
        { "Social/Facebook", "Facebook" },
        { "Social/Youtube", "YouTube" },

        { "RateUs/Title", "Do you like the game?" },
        { "RateUs/Text", "Rate it, it helps us a lot." },
        { "RateUs/FirstText", "Rate the game and get a gift!" },
        { "RateUs/Bonus", "+3 golden aid kits" },
        { "RateUs/Rate", "Rate" },
        { "RateUs/Later", "Later" },
        { "RateUs/Never", "Never" },
        { "RateUs/Review", "What should we make better? Tell us in the store review." },
        { "RateUs/Thanks", "Thank you!" },

        { "FollowUs/Title", "Follow us" },
        { "FollowUs/Text", "Follow our pages: every page you open gives 10 golden revolver bullets." },
        { "FollowUs/Resume", "Resume" },
    };
}

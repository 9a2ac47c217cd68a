/*
 * Builds the English text table, pairing each term key with the words to display. Create makes a
 * new table tagged with the English language code and fills it through a collection initialiser,
 * which adds the pairs one after another in the order written. The keys are plain strings, so the
 * compiler does not notice when a key here and the one a screen asks for drift apart; rename both
 * together. The words on the right can be reworded freely as long as any placeholder stays in
 * place.
 */
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Every text the player reads, in English. Terms are "Screen/Thing"; a "{0}" is filled in by the screen.</summary>
public static class EnglishTerms
{
    /// <summary>
    /// Each call returns a separate table, so keep the result instead of calling this for every
    /// lookup. Some keys come in families that should grow together: a difficulty has a name and
    /// the same key ending in "Description", and an inventory item has a name and one ending in
    /// "PickUp". Equal words under different keys are independent, so changing "Common/Close"
    /// leaves "Inventory/Close" as it is. The "{0}" in "Hint/Left" and "Hud/Health" marks where a
    /// value goes: 75 in the latter reads "75%". Language names are written in their own language,
    /// so players can recognise theirs whatever language is active.
    /// </summary>
    public static TermTable Create() => new(LanguageCodes.English)
    {
        { "Common/Back", "Back" },
        { "Common/Yes", "Yes" },
        { "Common/No", "No" },
        { "Common/Continue", "Continue" },
        { "Common/Close", "Close" },

        { "Headphones/Title", "Put on your headphones" },
        { "Headphones/Text", "For the best experience play in the dark, with headphones on." },

        { "MainMenu/Title", "SKELVANE" },
        { "MainMenu/Play", "Play" },
        { "MainMenu/Settings", "Settings" },
        { "MainMenu/Achievements", "Achievements" },
        { "MainMenu/RateUs", "Rate us" },

        { "NewGame/Title", "New game" },
        { "NewGame/Start", "Start" },
        { "NewGame/Difficulty", "Difficulty" },
        { "NewGame/PuzzleDifficulty", "Puzzles" },
        { "Difficulty/Ghost", "Ghost" },
        { "Difficulty/Easy", "Easy" },
        { "Difficulty/Normal", "Normal" },
        { "Difficulty/Hard", "Hard" },
        { "Difficulty/Extreme", "Extreme" },
        { "Difficulty/GhostDescription", "The monsters never notice you. Only the story and the puzzles remain." },
        { "Difficulty/EasyDescription", "Weak monsters, plenty of ammunition and hints." },
        { "Difficulty/NormalDescription", "The house is as dangerous as it was meant to be." },
        { "Difficulty/HardDescription", "Strong monsters, little ammunition, few hints." },
        { "Difficulty/ExtremeDescription", "One mistake is enough. No hints." },
        { "PuzzleDifficulty/Easy", "Easy" },
        { "PuzzleDifficulty/Hard", "Hard" },
        { "PuzzleDifficulty/EasyDescription", "Simpler puzzles with shorter codes." },
        { "PuzzleDifficulty/HardDescription", "Full puzzles: longer codes and more pieces." },

        { "LoadGame/Title", "Load game" },
        { "LoadGame/NewGame", "New game" },
        { "LoadGame/Autosave", "Autosave" },
        { "LoadGame/ConfirmNewGame", "Start a new game? Your saved progress will be lost." },

        { "Level/Prologue", "Prologue" },
        { "Level/House", "The house" },
        { "Level/Town", "The town" },
        { "Level/Hospital", "The hospital" },
        { "Level/Cemetery", "The cemetery" },
        { "Level/Sewer", "The sewer" },
        { "Level/ArmyBase", "The army base" },
        { "Level/Park", "The amusement park" },

        { "Pause/Title", "Pause" },
        { "Pause/Resume", "Resume" },
        { "Pause/Inventory", "Inventory" },
        { "Pause/Map", "Map" },
        { "Pause/Settings", "Settings" },
        { "Pause/LoadGame", "Load game" },
        { "Pause/MainMenu", "Main menu" },
        { "Pause/ConfirmExit", "Leave to the main menu? Progress since the last save will be lost." },

        { "Save/Confirm", "Save the game here?" },
        { "Save/Done", "Game saved" },

        { "Alert/FollowUsThanks", "Thank you for following us!" },
        { "Alert/ChooseRating", "Choose a rating first" },

        { "Settings/Title", "Settings" },
        { "Settings/Music", "Music" },
        { "Settings/Sounds", "Sounds" },
        { "Settings/Sensitivity", "Sensitivity" },
        { "Settings/Transparency", "Controls transparency" },
        { "Settings/Quality", "Graphics" },
        { "Settings/Fps60", "60 frames per second" },
        { "Settings/FireButton", "Fire button" },
        { "Settings/FireLeft", "Left" },
        { "Settings/FireRight", "Right" },
        { "Settings/Vibration", "Vibration" },
        { "Settings/Cloud", "Cloud saves" },
        { "Settings/On", "On" },
        { "Settings/Language", "Language" },
        { "Settings/Credits", "Credits" },
        { "Quality/Low", "Low" },
        { "Quality/Medium", "Medium" },
        { "Quality/High", "High" },
        { "Quality/Ultra", "Ultra" },

        { "Language/en", "English" },
        { "Language/ru", "Русский" },

        { "Hint/Title", "Hint" },
        { "Hint/Get", "Get a hint" },
        { "Hint/Left", "Hints left: {0}" },

        { "Hud/Health", "{0}%" },

        { "Inventory/Title", "Inventory" },
        { "Inventory/ItemsTab", "Items" },
        { "Inventory/WeaponsTab", "Weapons" },
        { "Inventory/Empty", "You carry nothing yet." },
        { "Inventory/WeaponEmpty", "You have no weapon yet." },
        { "Inventory/Close", "Close" },
        { "InventoryItems/HouseKey", "House key" },
        { "InventoryItems/HouseKeyPickUp", "You found the house key." },
        { "InventoryItems/Crowbar", "Crowbar" },
        { "InventoryItems/CrowbarPickUp", "You found a crowbar." },
        { "InventoryItems/Fuse", "Fuse" },
        { "InventoryItems/FusePickUp", "You found a fuse." },
        { "InventoryItems/ValveHandle", "Valve handle" },
        { "InventoryItems/ValveHandlePickUp", "You found a valve handle." },
        { "Weapons/BaseballBat", "Baseball bat" },
        { "Weapons/Revolver", "Revolver" },
        { "Weapons/DoubleBarrelShotgun", "Double-barrel shotgun" },
        { "Weapons/MP5", "MP5 submachine gun" },
        { "Weapons/MDR", "MDR rifle" },
        { "Weapons/Grenade", "Grenade" },
    };
}

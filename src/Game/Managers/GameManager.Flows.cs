using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Managers;

public sealed partial class GameManager
{
    private IEnumerator NewGame(Difficulty newDifficulty, PuzzleDifficulty newPuzzleDifficulty)
    {
        Music.StopMusic(true);
        enemyManager?.ResetRespawns();
        StateManager.Clear();
        WorldStateManager.Clear();
        WorldStateManager.Difficulty = newDifficulty;
        WorldStateManager.PuzzleDifficulty = newPuzzleDifficulty;
        FillStates();
        yield return Levels.LoadLevel(SceneType.Prologue, null);
        yield return Finish(() => Players.CreatePlayer(PlayerRespawnType.StartGame));
    }

    private IEnumerator Load(string key)
    {
        Music.StopMusic(true);
        enemyManager?.ResetRespawns();
        StateManager.Load(key);
        WorldStateManager.Load();
        FillStates();
        if (!Levels.CurrentScene.TryGetAttribute<SceneWorldAttribute>(out _))
        {
            // A missing or damaged slot reads as a fresh game that stands in the menu; loading "Menu" as a
            // location would bring a second menu scene and a player into it.
            logger.Error("LoadGame: slot", key, "holds no location, back to the menu");
            yield return Menu();
            yield break;
        }

        yield return Levels.LoadLevel();
        var (position, rotation) = PlayerPlacement.Checked(Players.State.position, Players.State.rotation);
        yield return Finish(() => Players.CreatePlayer(position, rotation));
    }

    private IEnumerator Menu()
    {
        Music.StopMusic(true);
        enemyManager?.ResetRespawns();
        yield return Levels.LoadMenu();
        Music.PlaySceneMusic(Levels.CurrentScene, WorldType.Real);
    }

    private IEnumerator ChangeLevel(SceneType sceneTo)
    {
        Music.StopMusic(true);
        var sceneFrom = Levels.CurrentScene;
        yield return Levels.LoadLevel(sceneTo, null);
        yield return Finish(() => Players.CreatePlayer(sceneFrom));
        Autosave();
    }

    private IEnumerator WorldChange(SceneType scene)
    {
        if (!Levels.CanChangeWorld())
        {
            // Checked before anything fades or unloads: without a saver the doors and the player cannot be carried.
            logger.Error("ChangeWorld: no world-state saver in", Levels.CurrentScene, "; the world stays", Levels.CurrentWorld);
            yield break;
        }

        Music.StopMusic(true);
        yield return Levels.ChangeWorld(scene);
        Music.PlaySceneMusic(Levels.CurrentScene, Levels.CurrentWorld);
        yield return Fade.FadeOut(0);
        Autosave();
        // The flow ends with its autosave; the prompt and the counter follow on their own, so a death or a
        // level exit in the next two seconds is not refused.
        StartRoutine(AfterWorldChange());
    }

    private IEnumerator AfterWorldChange()
    {
        yield return new WaitForSeconds(2f);
        EventBus.Dispatch(new TrainingRequested(Training.Weapon));
        ProfileManager.AddAchievementCondition(AchievementConditionKey, 1);
        if (ProfileManager.IsAchievementConditionDone(AchievementConditionKey, TravelerWorldChanges))
        {
            ProfileManager.UnlockAchievement(Achievements.AchievementManager.Traveler);
        }
    }

    private IEnumerator Endings()
    {
        Music.StopMusic(true);
        yield return Levels.LoadEndings();
    }

    private IEnumerator DeveloperStart()
    {
        // The developer start holds the flow mark from its first wait, so a menu choice cannot run beside it.
        if (IsFlowRunning)
        {
            yield break;
        }

        flowRunning = true;
        try
        {
            yield return new WaitForSeconds(1f);
            StateManager.Load(StateManager.SaveKey);
            WorldStateManager.Difficulty = difficulty;
            WorldStateManager.PuzzleDifficulty = puzzleDifficulty;
            WorldStateManager.NameHeadDoctor = HeadDoctorNameKey;
            FillStates();
            if (needLevel == SceneType.Endings)
            {
                yield return Endings();
                yield break;
            }

            yield return Levels.LoadLevel(needLevel, null);
            if (respawnType == PlayerRespawnType.ChangeLevel)
            {
                yield return Finish(() => Players.CreatePlayer(levelFrom));
            }
            else
            {
                yield return Finish(() => Players.CreatePlayer(respawnType));
            }
        }
        finally
        {
            flowRunning = false;
        }
    }

    /// <summary>The end of every flow that creates a player: the player under the loading screen, the screen away, music, picture back.</summary>
    private IEnumerator Finish(Action createPlayer)
    {
        yield return Levels.HideLoadingScreen(createPlayer);
        Music.PlaySceneMusic(Levels.CurrentScene, Levels.CurrentWorld);
        yield return Fade.FadeOut(0);
    }

    /// <summary>Hands every manager the live records of the current state, which they then change in place.</summary>
    private void FillStates()
    {
        Players.State = StateManager.GetPlayerState();
        if (inventoryManager is not null)
        {
            inventoryManager.State = StateManager.GetInventoryState();
        }

        if (goalManager is not null)
        {
            goalManager.state = StateManager.GetGoalState();
            goalManager.FillGoalsFromState();
        }

        if (mapManager is not null)
        {
            mapManager.State = StateManager.GetMapState();
        }

        Levels.State = StateManager.GetPlayerState();
        if (weaponManager is not null)
        {
            weaponManager.State = StateManager.GetWeaponState();
        }

        if (aidKitManager is not null)
        {
            aidKitManager.State = StateManager.GetAidKitState();
        }
    }

    private void Autosave()
    {
        StateManager.SetPlayerLocation(Players.PlayerPosition, Players.PlayerViewRotation);
        if (StateManager.Save(StateManager.AutosaveKey))
        {
            SavePictures.Take(StateManager.AutosaveKey, StateManager.State.timestamp);
        }
    }
}

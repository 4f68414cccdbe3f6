using Quenta.Rangefall.Dev.Bot;

namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    public PlayerBot Bot => field ??= new PlayerBot(this);

    /// <summary>From the home screen: unlocks a robot at that upgrade step and selects it. Its skill opens at step 2.</summary>
    public void PlayAs(CharacterType type, int level = 1)
    {
        var save = CharactersController.GetCharacter(type)?.Save ?? throw new ArgumentException($"No robot is {type}.");
        (save.IsUnlockSuccess, save.UpgradeLevel) = (true, level);
        CharactersController.SelectCharacter(type);
        CharactersController.ResetGraphics();
    }

    public void UseSkill() => Click("UIGame/Skill");

    /// <summary>Opens the pause menu, and waits until time has stopped.</summary>
    public void Pause()
    {
        Click("UIGame/Pause");
        WaitUntil(() => Clock.Scale == 0);
    }

    public void Resume()
    {
        Click("SettingPopup/Close");
        WaitForPopupToClose(UIPopUpType.SettingPopupUI);
    }

    /// <summary>Leaves the level by the pause menu, sitting through any advertisement, and waits for the home screen.</summary>
    public void ExitByPause()
    {
        Pause();
        Click("SettingPopup/Exit");
        WaitUntil(() => IsAdOnScreen || !GameController.IsGameActive);
        if (IsAdOnScreen)
            WatchAd();

        WaitUntil(() => GameController.currentGameStates == GameStates.MainMenu || LevelController.IsGameplayActive);
    }
}

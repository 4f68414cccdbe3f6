/*
 * Draws the robot on show in one of three views. Each redraw starts with RefreshUI, which blanks
 * the labels, hides the gains and removes the cost lines; then DrawStep writes the current
 * figures, and DrawProgress or PushDataCharacterLocked adds the bar and the costs. That order
 * matters, because cost lines are appended and the gains are switched on only where a next step
 * exists. The helpers without a robot parameter read CharacterShowInfo, so it must be set before
 * they run.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Equipment.Robots;

// The three views of a robot: locked, ready to be unlocked, and owned.
public sealed partial class CharacterInfoPopup
{
    private const string LockedText = "LOCKED";
    private const float UnlockViewSignalSeconds = 0.3f;

    /// <summary>
    /// The order is binding: ShowButtons uses the value as an index into frameSprites, 0 for
    /// locked, 1 for unlockable and 2 for owned.
    /// </summary>
    private enum View
    {
        Locked,
        Unlockable,
        Owned,
    }

    /// <param name="isStoreLocked">The robot's card is drawn locked.</param>
    /// <param name="isUnlock">The robot is unlocked, or could be.</param>
    public void UpdateUICharacterSelect(Character character, bool isStoreLocked, bool isUnlock)
    {
        CharacterShowInfo = character;
        RefreshUI();
        // The card's lock, the robot's own state and the saved unlock decide together. A robot
        // with enough pieces whose unlock is not yet confirmed gives (true, true, false), and so
        // the unlock button.
        switch (isStoreLocked, isUnlock, character.Save.IsUnlockSuccess)
        {
            case (true, true, false):
                ShowButtons(View.Unlockable);
                PushDataCharacterLocked();
                Run(SignalUnlockView());
                break;
            case (false, true, true):
                ShowOwnedView();
                break;
            case (true, false, false):
                ShowButtons(View.Locked);
                PushDataCharacterLocked();
                break;
        }
    }

    /// <summary>Redraws the figures after an upgrade. The buttons stay as they are.</summary>
    public void UpdateUIUpgrade(CharacterType type, Character character)
    {
        RefreshUI();
        // The card shows the level and a preview of the current stage, both of which an upgrade
        // can change.
        CharaterItemUI.dicCharacterItemUI[character].SetDataUI();
        DrawStep(character);
        DrawProgress(character, isMax: false);

        // An arrow left green would promise an upgrade that the next click cannot pay for.
        if (character.GetNextUpgrade() is not null)
            ActiveAnimArrow(CostOf(character) is { CanBePaid: true });
    }

    private void RefreshUI()
    {
        DebugHelper.Log(":: RefreshUI");
        foreach (var label in new[] { nameRobotText, CP_Text, HP_Text, LV_Text, levelBar.levelProgressText })
            label.Text = "";

        ShowGains(false);
        levelBar.CancelPendingRun();
        // Destroying the objects and clearing the list go together: the first takes the lines off
        // the screen, the second drops the references to them.
        itemUpgradeUIs.ForEach(static line => line.Owner.Destroy());
        itemUpgradeUIs.Clear();
    }

    private void ShowOwnedView()
    {
        UpgradeStateUIHandle();
        PushDataDefault();
    }

    private void UpgradeStateUIHandle()
    {
        ShowButtons(View.Owned);
        ActiveAnimArrow(CanUpgrade);
    }

    private void PushDataDefault()
    {
        DrawStep(CharacterShowInfo);
        // Reads the label back, so it has to come after DrawStep.
        DebugHelper.Log($":: Robot update level {LV_Text.Text}");
        DrawProgress(CharacterShowInfo, CharacterShowInfo.isMaxOut);
    }

    /// <summary>The same whether or not the pieces are enough: only the buttons differ.</summary>
    private void PushDataCharacterLocked()
    {
        var (robot, piece) = (CharacterShowInfo, CharacterShowInfo.UnlockResourceType);
        DrawStep(robot);
        levelBar.Empty();
        levelBar.levelProgressText.Text = LockedText;
        NewCostLine().UpdateItemUI(piece, robot.UnlockResourceAmount, ResourceController.GetPieceAmount(piece));
    }

    private void ShowButtons(View view)
    {
        // One of the three main buttons shows in each view. The select button joins only for an
        // owned robot that is not already the selected one.
        frameBG.Sprite = frameSprites[(int)view];
        UpgradeButton.Owner.Active = view == View.Owned;
        UnlockButton.Owner.Active = view == View.Unlockable;
        LockButton.Owner.Active = view == View.Locked;
        SelectedButton.Owner.Active = view == View.Owned && !CharacterShowInfo.IsSelected();
    }

    /// <summary>
    /// The power format drops trailing zeros: a bonus of 0.125 is written as 12.5%, and 0.5 as 50%.
    /// </summary>
    private void DrawStep(Character robot)
    {
        var step = robot.GetCurrentUpgrade();
        (nameRobotText.Text, LV_Text.Text) = (robot.Name, $"{step.Level}");
        (CP_Text.Text, HP_Text.Text) = ($"{Percent(step.Stats.BonusPower):0.##}%", $"{step.Stats.Health}");
        SetSkillDataUI(robot);
    }

    private void DrawProgress(Character robot, bool isMax)
    {
        var step = robot.GetCurrentUpgrade();
        levelBar.Show(step.Level, robot.MaxLevels, isMax);
        // At the last step there is nothing to gain or pay, so the gains stay hidden, as RefreshUI
        // left them, and no cost line is made.
        if (robot.GetNextUpgrade() is not { } next)
        {
            ActiveAnimArrow(false);
            return;
        }

        ShowGains(true);
        // Rounding hides float noise: going from 0.1 to 0.125 shows 2.5, not a long fraction.
        CP_AddOnUpgrade.Text = $"{MathF.Round(Percent(next.Stats.BonusPower - step.Stats.BonusPower), 2)}";
        HP_AddOnUpgrade.Text = $"{next.Stats.Health - step.Stats.Health}";
        nextLV_Text.Text = $"{next.Level}";
        // The arguments run from left to right, so the two lines are added in the order in which
        // Draw receives them; with no cost, neither is spawned.
        CostOf(robot)?.Draw(NewCostLine(), NewCostLine());
    }

    private void ShowGains(bool areShown)
    {
        foreach (var part in upgradeIcons.Append(nextLV_Text.Owner))
            part.Active = areShown;
    }

    private void ActiveAnimArrow(bool canUpgrade)
    {
        // During play the arrow keeps its last sprite.
        if (GameController.currentGameStates == GameStates.InGame)
            return;

        upgradeIcon.Sprite = canUpgrade ? greenArrow : grayArrow;
        Log.Info(canUpgrade ? "<color=yellow>Canupgrade</color>" : "<color=red>Can not upgrade</color>");
    }

    private void SetSkillDataUI(Character robot)
    {
        // Null covers both a locked skill and a robot without one; either way the button is dead,
        // the notice is off and the locked icon shows.
        var skill = OpenSkillOf(robot);
        SkillShowButton.IsInteractable = iconNotify.Active = skill is not null;
        (skillName.Text, skillIcon.Sprite, detail.Color) = skill is null
            ? (LockedText, skillLocked, colorHideSkillButton)
            : (skill.Title, skill.Icon, Color.White);
    }

    private ItemUpgradeUI NewCostLine()
    {
        itemUpgradeUIs.Add(itemUpgradePrefab.Spawn(itemUpgradeParent).Get<ItemUpgradeUI>());
        return itemUpgradeUIs[^1];
    }

    private IEnumerator<Wait> SignalUnlockView()
    {
        // Run steps through this, so the caller goes on at once and listeners hear of the view 0.3
        // s later.
        yield return Wait.Seconds(UnlockViewSignalSeconds);
        OnCompleteUpdateUIInfo?.Invoke();
    }

    /// <summary>The tables hold the robot's bonus as a fraction; the gear beside it shows percentages.</summary>
    private static float Percent(float fraction) => fraction * 100;
}

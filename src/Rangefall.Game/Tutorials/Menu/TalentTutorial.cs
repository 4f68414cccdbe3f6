/*
 * Unlocks the talent tab, highlights it, waits for the talent page and highlights the roll button
 * there. The highlight of the tab is public, so that it can start from another tab as well as from
 * the main menu, and both ways share the same steps from there on.
 */
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>Opens the talent tab, and has the player make the first roll, which is free.</summary>
public sealed class TalentTutorial : MenuTutorial
{
    private const string TalentLine = "Tap Talent to grow stronger";
    private const string RollLine = "Tap Upgrade for a free talent";

    public override TutorialID TutorialID => TutorialID.Talent;

    protected override string StartMessage => $"{base.StartMessage}{UIController.CurrentNavigation}";
    protected override string NameInRefusal => "Talent";

    /// <summary>Highlights the tab from wherever the player is.</summary>
    public void OnOpenTalentFromEquipmentTab() =>
        Highlight(BarBottom.TalentBtn.Btn, TalentLine, () => AwaitPopup(OnTalentPageOpened));

    protected override void Begin()
    {
        // The tab is unlocked first, because the highlight asks for a tap on its button.
        BarBottom.UnlockTalent();
        base.Begin();
    }

    protected override void OnMainMenuPageOpened(UIPage page, Type pageType)
    {
        DebugHelper.Log("<color=green>kk</color>");
        base.OnMainMenuPageOpened(page, pageType);
    }

    protected override void HighlightOnMainMenu() => OnOpenTalentFromEquipmentTab();

    private void OnTalentPageOpened()
    {
        DebugHelper.Log(":: Open Talent tutorial");
        // FinishTutorial is itself the click handler, so no step follows the roll.
        Highlight(UIController.GetPage<UITalentPage>().UpgradeButton.Btn, RollLine, FinishTutorial);
    }
}

/*
 * Keeps a static list in which tutorials are found by ID, and forwards static calls to the one
 * instance that Initialise stores. Initialise must therefore run before the switches, labels,
 * warnings or Unload are used, while registering and removing tutorials need no instance. Looking
 * a tutorial up also readies it, and finishes it at once when tutorials are skipped. Labels come
 * from a pool and go back to it together on Unload.
 */
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Tutorials.Arrows;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>Owns what all tutorials share: their switches, the floating labels, the banner, the arrows and the highlight.</summary>
public sealed class TutorialController : Component
{
    /// <summary>
    /// The list is static and outlives any instance, so a tutorial stays in it until RemoveTutorial
    /// takes it out.
    /// </summary>
    private static readonly List<ITutorial> registeredTutorials = [];

    private static TutorialController tutorialController = null!;
    private static Pool labelPool = null!;
    /// <summary>
    /// Read once, in Initialise, so a later change in the helper's answer has no effect until that
    /// runs again.
    /// </summary>
    private static bool isTutorialSkipped;

    public required TutorialCanvasController tutorialCanvasController;
    public required NavigationArrowController navigationArrowController;

    /// <summary>Holds a label and its animator.</summary>
    public required Template labelPrefab;
    public required TextWaringPopUp warningTextPopup;

    /// <summary>
    /// These seven switches are set together by ActiveAllTutorial; a new one must be added there
    /// too.
    /// </summary>
    public bool activateEquipWeaponTutorial = true;
    public bool activateUpgradeWeaponTutorial = true;
    public bool activateDismantleTutorial = true;
    public bool activateRobotUpgradeTutorial = true;
    public bool activateRobotUnlockTutorial = true;
    public bool activateShopTutorial = true;
    public bool activateTalentTutorial = true;

    /// <summary>What the next <see cref="activeAllTut"/> sets the switches to.</summary>
    public bool activatedTut = true;

    /// <summary>
    /// Each of these reads the instance at every call, so a changed switch shows at once, but a
    /// read before Initialise throws.
    /// </summary>
    public static bool ActivateEquipWeaponTutorial => tutorialController.activateEquipWeaponTutorial;
    public static bool ActivateUpgradeWeaponTutorial => tutorialController.activateUpgradeWeaponTutorial;
    public static bool ActivateDismantleTutorial => tutorialController.activateDismantleTutorial;
    public static bool ActivateRobotUpgradeTutorial => tutorialController.activateRobotUpgradeTutorial;
    public static bool ActivateRobotUnlockTutorial => tutorialController.activateRobotUnlockTutorial;
    public static bool ActivateShopTutorial => tutorialController.activateShopTutorial;
    public static bool ActivateTalentTutorial => tutorialController.activateTalentTutorial;

    /// <summary>Readies a tutorial without starting it.</summary>
    public static void ActivateTutorial(ITutorial tutorial)
    {
        if (!tutorial.IsInitialised)
            tutorial.Initialise();
        // With skipping on this runs at every activation, and so at every GetTutorial, which means
        // that FinishTutorial must bear being repeated.
        if (isTutorialSkipped)
            tutorial.FinishTutorial();
    }

    public static void RegisterTutorial(ITutorial tutorial)
    {
        // A tutorial is listed once at most, so a single RemoveTutorial is enough to take it out.
        if (!registeredTutorials.Contains(tutorial))
            registeredTutorials.Add(tutorial);
    }

    public static void RemoveTutorial(ITutorial tutorial) => registeredTutorials.Remove(tutorial);

    public static ITutorial? GetTutorial(TutorialID id)
    {
        // The first match in order of registration wins, and an ID that nobody registered gives
        // null.
        var tutorial = registeredTutorials.Find(registered => registered.TutorialID == id);
        if (tutorial is not null)
            ActivateTutorial(tutorial);
        return tutorial;
    }

    /// <summary>Floats a text over something in the level, until the label is disabled.</summary>
    public static TutorialLabelBehaviour CreateTutorialLabel(string text, SceneObject parent, Vector3 offset)
    {
        DebugHelper.Log(":: Create");
        var label = labelPool.Take().Add(new TutorialLabelBehaviour());
        // Activate reaches the label and its animator through the owner, so the component has to
        // be on the pooled object first.
        label.Activate(text, parent, offset);
        return label;
    }

    public static void ShowWarningText(string text) => tutorialController.warningTextPopup.Flash(text);

    public static void ActiveTutorial(bool active) => tutorialController.ActiveAllTutorial(active);

    public static void Unload()
    {
        labelPool.ReturnToPoolEverything(resetParrent: true);
        tutorialController.navigationArrowController.Unload();
    }

    public void Initialise()
    {
        tutorialController = this;
        isTutorialSkipped = TutorialHelper.IsTutorialSkipped();
        labelPool = PoolManager.AddPool(new PoolSettings(labelPrefab, size: 0));
        navigationArrowController.Initialise();
        tutorialCanvasController.Initialise();
    }

    public void ActiveAllTutorial(bool active)
    {
        activateEquipWeaponTutorial = activateUpgradeWeaponTutorial = activateDismantleTutorial = active;
        activateRobotUpgradeTutorial = activateRobotUnlockTutorial = active;
        activateShopTutorial = activateTalentTutorial = active;
    }

    /// <summary>Turns all the switches on and off by turns.</summary>
    public void activeAllTut()
    {
        // The flag starts as true, so the first call turns the switches on, whatever they were,
        // and the second turns them off.
        ActiveAllTutorial(activatedTut);
        activatedTut = !activatedTut;
    }

    protected override void OnLateFrame() => navigationArrowController.LateUpdate();
}

/*
 * Ties one card to one robot and shares two static records with the robot screen: the card of each
 * robot, and the card that carries the selection image. A click goes through OnSelectButtonClicked
 * to Select, which moves the image, previews the robot and hands it to the popup. IsUnlocked asks
 * the robot itself, while StoredIsLocked is the lock drawn on the card; the popup needs both to
 * choose its view.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Robots;

/// <summary>The card of one robot. Choosing it puts that robot on show, without making it the one that plays.</summary>
public sealed class CharaterItemUI : UIUpgradeAbstractPanel
{
    public const string LEVEL_TEXT = "LV.{0}";

    public required SceneObject lockedStateObject;
    public required Image previewImage;

    /// <summary>
    /// Filled by Initialise. The robot screen indexes it directly, which throws for a robot that
    /// has no card.
    /// </summary>
    public static Dictionary<Character, CharaterItemUI> dicCharacterItemUI { get; } = [];

    /// <summary>The card that carries the selection image.</summary>
    public static CharaterItemUI? SelectedCharacterPanelUI { get; set; }

    public Character Character { get; private set; } = null!;

    /// <summary>The card is drawn locked. It stays so until the unlock is paid, however many pieces are held.</summary>
    public bool StoredIsLocked
    {
        get;
        // Sets the backing field and the lock object in one step, so the two cannot drift apart.
        private set => lockedStateObject.Active = field = value;
    }

    public Button MainButton => Owner.Get<Button>();

    public override bool IsUnlocked => Character.IsUnlocked();

    private static CharacterInfoPopup characterInfoPopup =>
        UIController.GetPopUpUIReference<CharacterInfoPopup>(UIPopUpType.CharacterInfoPopupUI);

    public void Initialise(Character character)
    {
        Character = character;
        dicCharacterItemUI[character] = this;
        // Both conditions must hold. A robot that counts as unlocked but whose unlock is not saved
        // stays locked here, which is what IsNewCharacterOpened looks for.
        StoredIsLocked = !(IsUnlocked && character.Save.IsUnlockSuccess);
        SetDataUI();
        // Comes after SetDataUI, which writes a level that a locked card must not show.
        if (StoredIsLocked)
            levelText?.Text = "";
        else if (character.IsSelected())
            Select();

        MainButton.Clicked += OnSelectButtonClicked;
        Owner.Get<TutorialHighlight>().tutorialFade = TutorialCanvasController.GetTutorialFadeImage();
    }

    public override void SetDataUI()
    {
        previewImage.Sprite = Character.GetCurrentStage().PreviewSprite;
        setLevelText(Character.GetCurrentUpgrade().Level);
    }

    public void setLevelText(int level) => levelText?.Text = string.Format(LEVEL_TEXT, level);

    /// <summary>
    /// Only ever lifts the lock; a robot that is still locked leaves the card as it was.
    /// </summary>
    public void UpdatePanelItem()
    {
        if (IsUnlocked)
            StoredIsLocked = false;
    }

    public bool IsSelected() => SelectedCharacterPanelUI == this;

    public bool IsNewCharacterOpened() => StoredIsLocked && IsUnlocked;

    /// <summary>
    /// False at the last step, where there is no next upgrade. Holding exactly the amount is
    /// enough: 10 pieces pay for a step that needs 10.
    /// </summary>
    public bool IsNextUpgradeCanBePurchased() =>
        IsUnlocked
        && Character.GetNextUpgrade() is { } next
        && CurrenciesController.HasAmount(CurrencyType.Coins, next.Price)
        && ResourceController.GetPieceAmount(Character.UpgradeResourceType) >= next.PieceNeeded;

    public void OnSelectButtonClicked()
    {
        // The robot is already on show, so neither the sound nor the redraw is repeated.
        if (characterInfoPopup.CharacterShowInfo == Character)
            return;

        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        Select();
    }

    public override void Select()
    {
        // The old image goes off before the new one comes on, so choosing the same card twice
        // still leaves it marked.
        if (SelectedCharacterPanelUI is { } last)
        {
            Log.Info(last.Character.Name);
            last.UnselectCharacter();
        }

        ACtiveSelectionImage(true);
        CharactersController.TestGrahphics(Character.Type);
        SelectedCharacterPanelUI = this;
        UIGeneralPowerIndicator.UpdateText(highlight: false);
        characterInfoPopup.UpdateUICharacterSelect(Character, StoredIsLocked, IsUnlocked);
    }

    public void UnselectCharacter() => ACtiveSelectionImage(false);

    public override void OnPanelOpened() => DebugHelper.Log("<color=yellow>OnPanelOpened</color>");

    protected override void OnStarted() => CharacterInventoryTab.OnFinishOpenUI += OnPanelOpened;

    /// <summary>
    /// The event is static and would otherwise keep a destroyed card referenced and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroyed() => CharacterInventoryTab.OnFinishOpenUI -= OnPanelOpened;
}

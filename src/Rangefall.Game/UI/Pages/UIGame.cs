// SEED
namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The display over a level.</summary>
public sealed class UIGame : UIPage
{
    public override void Initialise() { }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    public void OnPauseResumeButtonClicked()
    {
        Clock.Scale = 1;
        UIController.ClosePopup(UIController.GetPopUpUIReference(UIPopUpType.SettingPopupUI));
    }

    public void UpdateCoinsText(int newAmount) { }

    public void InitRoomsUI(RoomData[] rooms) { }

    public void UpdateReachedRoomUI(int roomReachedIndex) { }
}

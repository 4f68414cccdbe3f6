namespace Quenta.Rangefall.Game.UI.Popups;

/// <summary>A window outside the registry that announces itself through <see cref="UIController.OnPopupWindowOpened"/>.</summary>
public interface IPopupWindow;

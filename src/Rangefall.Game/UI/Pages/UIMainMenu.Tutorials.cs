// SEED
namespace Quenta.Rangefall.Game.UI.Pages;

public sealed partial class UIMainMenu
{
    public ShopTutorial? shopTutorial;
    public TalentTutorial? talentTutorial;

    public bool IsTutorialActive() => false;

    public void CheckAndStartTutorials() { }

    private void CreateTutorials() { }
}

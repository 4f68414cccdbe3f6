// SEED
namespace Quenta.Rangefall.Game.Tutorials;

public sealed class TutorialController : Component
{
    public static bool ActivateEquipWeaponTutorial => false;
    public static bool ActivateShopTutorial => false;
    public static bool ActivateTalentTutorial => false;

    public void Initialise() { }

    public static TutorialLabelBehaviour CreateTutorialLabel(string text, SceneObject parent, Vector3 offset) => new();
}

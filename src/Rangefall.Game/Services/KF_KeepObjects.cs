namespace Quenta.Rangefall.Game.Services;

/// <summary>Keeps the object that holds the services across scene loads.</summary>
public sealed class KF_KeepObjects : Component
{
    public static KF_KeepObjects? instance { get; private set; }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.SurvivesSceneLoad = true;
    }
}

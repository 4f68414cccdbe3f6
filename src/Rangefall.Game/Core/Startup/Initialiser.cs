using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Rewards;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>The boot object: creates the services, starts the loading, and saves when the player leaves.</summary>
public sealed class Initialiser : Component
{
    public required ProjectInitSettings initSettings;
    public required Canvas systemCanvas;
    public required ScreenSettings screenSettings;
    public required PopupConnectFailed popupConnectFailed;

    /// <summary>A loading screen placed in the boot scene; none when a module makes it.</summary>
    public LoadingGraphics? loadingGraphicsObject;

    public static Initialiser? instance { get; private set; }
    public static ProjectInitSettings? InitSettings => instance?.initSettings;

    /// <summary>The canvas for interface that outlives scenes.</summary>
    public static Canvas? SystemCanvas => instance?.systemCanvas;

    public static bool IsInititalized { get; private set; }
    public static bool IsStartInitialized { get; private set; }

    protected override void OnCreated()
    {
        screenSettings.Apply();
        if (IsInititalized)
            return;

        IsInititalized = true;
        instance = this;
        Owner.SurvivesSceneLoad = true;

        if (loadingGraphicsObject is not null)
            GameLoadingInitModule.StartFakeLoading(loadingGraphicsObject);

        initSettings.Initialise(this);
    }

    protected override void OnStarted()
    {
        if (IsStartInitialized)
            return;

        IsStartInitialized = true;
        GameLoading.LoadGameScene();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveController.Save(forceSave: false);
    }

    protected override void OnQuitting()
    {
        PendingGrant.SettleAll();

        // Many changes request no save, and this is their last chance.
        SaveController.Save(forceSave: true);
    }

    protected override void OnDestroyed() => IsInititalized = false;
}

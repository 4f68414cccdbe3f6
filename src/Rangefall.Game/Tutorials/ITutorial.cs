namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>A member's name is part of its tutorial's save key.</summary>
public enum TutorialID
{
    None = 0,
    FirstLevel = 1,
    WeaponEquip = 2,
    WeaponUpgrade = 3,
    Dismantle = 4,
    RobotUpgrade = 5,
    RobotUnlock = 6,
    Shop = 7,
    Talent = 8,
}

/// <summary>A lesson that is given until it has been finished once.</summary>
public interface ITutorial
{
    const string SAVE_IDENTIFIER = "TUTORIAL:{0}";

    TutorialID TutorialID { get; }

    /// <summary>It has been started. Finishing does not clear this.</summary>
    bool IsActive { get; }
    bool IsFinished { get; }
    bool IsInitialised { get; }
    int Progress { get; }

    void Initialise();
    void StartTutorial();
    void FinishTutorial();
    void Unload();
}

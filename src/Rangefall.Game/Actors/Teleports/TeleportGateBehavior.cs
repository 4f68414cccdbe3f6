using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Arrows;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Actors.Teleports;

/// <summary>One of a pair of pads: stepping on it puts the robot in front of the other.</summary>
public sealed class TeleportGateBehavior : Component, IContactListener
{
    private const string Caption = "THIS IS TELEPORT GATE";

    private static readonly Vector3 CaptionOffset = new(0, 3.5f, 0);

    /// <summary>The partner, which has a gate of its own that points back.</summary>
    public SceneObject? targetTelepoint;

    /// <summary>How far in front of the partner the robot lands.</summary>
    public float distance = 3;
    public float cooldownTime = 3;

    /// <summary>Within this distance an arrow and a label point the gate out.</summary>
    public float rangeRadius;

    /// <summary>Flashes where the robot vanishes and where it appears.</summary>
    public ParticleEmitter? flash;

    // A time and no countdown, as the gate that was used may be gone before it is over.
    private static float cooldownEnd;

    private SceneObject? target;
    private LineNavigationArrowCase? arrowCase;
    private TutorialLabelBehaviour? tutorialLabelBehaviour;

    /// <summary>All gates rest together, so that the robot cannot bounce straight back.</summary>
    public static bool isOnCooldown => Clock.Now < cooldownEnd;

    public bool IsTargetInAttackRange =>
        target is not null && Vector3.Distance(Position, target.Position) <= rangeRadius;

    public static void TeleportPlayer(Vector3 position, CharacterBehaviour robot) => robot.SetPosition(position);

    public void SetTargetTeleportPoint(Vector3 position, Quaternion rotation)
    {
        Initialise();
        if (targetTelepoint is null)
            return;

        (targetTelepoint.Position, targetTelepoint.Rotation) = (position, rotation);
        targetTelepoint.Get<TeleportGateBehavior>().Initialise();
    }

    public void Initialise() => target = CharacterBehaviour.Transform;

    public void OnExitGame(UIPage page, Type pageType)
    {
        if (page is UIGame)
            FallDormant();
    }

    public void OnContactBegan(Collider other)
    {
        if (isOnCooldown || targetTelepoint is null || other.Owner.Layer != PhysicsHelper.LAYER_PLAYER)
            return;
        if (other.Owner.Find<CharacterBehaviour>() is not { IsActive: true } robot)
            return;

        Flash(robot.Position);
        TeleportPlayer(targetTelepoint.Position + targetTelepoint.Forward * distance, robot);
        targetTelepoint.Get<TeleportGateBehavior>().Flash(robot.Position);
        AudioController.PlaySound(AudioController.Sounds.teleport);
        cooldownEnd = Clock.Now + cooldownTime;
    }

    // A robot that waits on the pad goes as soon as the gates have rested.
    public void OnContactStayed(Collider other) => OnContactBegan(other);

    protected override void OnEnabled() => UIController.OnPageClosedEvent += OnExitGame;

    protected override void OnDisabled()
    {
        UIController.OnPageClosedEvent -= OnExitGame;
        FallDormant();
    }

    protected override void OnFrame()
    {
        if (target is null || !IsTargetInAttackRange)
        {
            HidePointers();
        }
        else if (arrowCase is null)
        {
            arrowCase = NavigationArrowController.RegisterLineArrow(target, Position);
            tutorialLabelBehaviour = TutorialController.CreateTutorialLabel(Caption, Owner, CaptionOffset);
        }
    }

    private void FallDormant()
    {
        target = null;
        HidePointers();
    }

    // Both come from pools, so neither may be touched again once it has been put away.
    private void HidePointers()
    {
        arrowCase?.DisableArrow();
        tutorialLabelBehaviour?.Disable();
        (arrowCase, tutorialLabelBehaviour) = (null, null);
    }

    private void Flash(Vector3 position)
    {
        flash?.Position = position;
        flash?.Play();
    }
}

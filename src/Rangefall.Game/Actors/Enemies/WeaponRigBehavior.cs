/*
 * Fits a weapon to the hands of an enemy in every late frame, by turning and then moving the
 * weapon until its primary anchor meets the primary hand. Initialise must come first, as it picks
 * which of the enemy's bones is the primary hand and which the off hand; until then the weapon is
 * left alone. ResetAnchorPosition works the other way round and moves the anchors to the hands.
 */
namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>Keeps what an enemy carries in its hands, for as long as it is enabled.</summary>
public sealed class WeaponRigBehavior : Component
{
    public RigType rigType;
    public PrimaryHandType primaryHandType = PrimaryHandType.Right;

    /// <summary>Where on the weapon the hands go.</summary>
    public SceneObject? primaryHandAnchor;
    public SceneObject? offHandAnchor;

    private BaseEnemyBehavior? enemy;
    private SceneObject? primaryHandBone;
    private SceneObject? offHandBone;

    public enum RigType
    {
        OneHanded = 0,
        TwoHanded = 1,
    }

    public enum PrimaryHandType
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    private bool IsTwoHanded => rigType == RigType.TwoHanded;

    /// <summary>
    /// The bones are chosen once, so a later change of primaryHandType has no effect until this is
    /// called again. With None both stay null, and the weapon is not moved.
    /// </summary>
    public void Initialise(BaseEnemyBehavior owner)
    {
        enemy = owner;
        (primaryHandBone, offHandBone) = primaryHandType switch
        {
            PrimaryHandType.Left => (owner.leftHandBone, owner.rightHandBone),
            PrimaryHandType.Right => (owner.rightHandBone, owner.leftHandBone),
            _ => (null, null),
        };
    }

    /// <summary>For authoring: moves the anchors to where the hands are now, or says what is missing for that.</summary>
    public void ResetAnchorPosition()
    {
        if (DescribeMissingPart() is { } problem)
        {
            Log.Error(problem);
            return;
        }

        PutOn(primaryHandBone, primaryHandAnchor);
        PutOn(offHandBone, offHandAnchor);
    }

    // Late, because the hands are posed after the frame hooks.
    protected override void OnLateFrame()
    {
        if (primaryHandBone is null || primaryHandAnchor is null)
            return;

        // This turns the weapon by the difference between hand and anchor. In yaw alone, with the
        // hand at 90, the anchor at 30 and the weapon at 10, the weapon goes to 70, which brings
        // an anchor fixed to it to 90. A two-handed weapon instead points from the primary hand to
        // the off hand.
        if (!IsTwoHanded)
            Owner.Rotation = primaryHandBone.Rotation * Quaternion.Inverse(primaryHandAnchor.Rotation) * Owner.Rotation;
        else if (offHandBone is not null && offHandAnchor is not null)
            Owner.Forward = offHandBone.Position - primaryHandBone.Position;
        else
            return;

        // This must follow the turn, because turning the weapon also shifts the anchor that is
        // measured here.
        Position += primaryHandBone.Position - primaryHandAnchor.Position;
    }

    private static void PutOn(SceneObject? bone, SceneObject? anchor)
    {
        // A one-handed weapon may lack the off-hand pair, which DescribeMissingPart does not
        // report, so that pair is skipped.
        if (bone is not null && anchor is not null)
            (anchor.Position, anchor.Rotation) = (bone.Position, bone.Rotation);
    }

    private string? DescribeMissingPart()
    {
        var (primarySide, offSide) = primaryHandType == PrimaryHandType.Left ? ("Left", "Right") : ("Right", "Left");
        // The first match wins. The enemy is tested before the bones because they are null until
        // Initialise, and the message would otherwise blame the enemy's skeleton.
        return this switch
        {
            { enemy: null } => "The weapon is not assigned to an enemy!",
            { primaryHandAnchor: null } => "The weapon does not have 'Primary Hand Anchor' transform assigned!",
            { IsTwoHanded: true, offHandAnchor: null } =>
                "The weapon does not have 'Off Hand Anchor' transform assigned!",
            { primaryHandBone: null } => $"The enemy does not have the {primarySide} bone assigned!",
            { IsTwoHanded: true, offHandBone: null } => $"The enemy does not have the {offSide} bone assigned!",
            _ => null,
        };
    }
}

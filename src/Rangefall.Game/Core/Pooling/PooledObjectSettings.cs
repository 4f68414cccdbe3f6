/*
 * Describes how a pool picks and prepares a copy: IsFree tells whether a copy may be taken, and
 * ApplyTo then writes the requested placement to it and sets its active state. Each setter returns
 * a changed value and leaves the one it was called on as it was, so a dropped result loses the
 * setting. Placement that was not asked for is held as null, and the copy then keeps what it has.
 */
using System.Diagnostics.Contracts;

namespace Quenta.Rangefall.Game.Core.Pooling;

/// <summary>What is done to a copy as it is handed out. A value, so that a shot allocates nothing: use what a setter returns.</summary>
/// <param name="UseActiveOnHierarchy">Whether a copy under an inactive parent counts as free too.</param>
public readonly record struct PooledObjectSettings(bool Activate = true, bool UseActiveOnHierarchy = false)
{
    /// <summary>
    /// Without this, new PooledObjectSettings() would give a zeroed struct with Activate false, as
    /// a struct's own empty constructor goes before one with optional parameters. The default
    /// keyword still gives that zeroed value.
    /// </summary>
    public PooledObjectSettings()
        : this(Activate: true) { }

    /// <summary>
    /// Null is a valid parent to ask for, so a flag of its own tells "set to no parent" from "leave
    /// the parent alone".
    /// </summary>
    private bool AppliesParent { get; init; }
    private SceneObject? Parent { get; init; }
    private Vector3? Position { get; init; }
    private Vector3? LocalPosition { get; init; }
    private Vector3? Angles { get; init; }
    private Vector3? LocalAngles { get; init; }
    private Quaternion? Rotation { get; init; }
    private Quaternion? LocalRotation { get; init; }
    private Vector3? LocalScale { get; init; }

    [Pure]
    public PooledObjectSettings SetActivate(bool activate) => this with { Activate = activate };

    [Pure]
    public PooledObjectSettings SetParrent(SceneObject? parent) => this with { Parent = parent, AppliesParent = true };

    [Pure]
    public PooledObjectSettings SetPosition(Vector3 position) => this with { Position = position };

    [Pure]
    public PooledObjectSettings SetLocalPosition(Vector3 position) => this with { LocalPosition = position };

    [Pure]
    public PooledObjectSettings SetEulerRotation(Vector3 angles) => this with { Angles = angles };

    [Pure]
    public PooledObjectSettings SetLocalEulerRotation(Vector3 angles) => this with { LocalAngles = angles };

    [Pure]
    public PooledObjectSettings SetRotation(Quaternion rotation) => this with { Rotation = rotation };

    [Pure]
    public PooledObjectSettings SetLocalRotation(Quaternion rotation) => this with { LocalRotation = rotation };

    [Pure]
    public PooledObjectSettings SetLocalScale(Vector3 scale) => this with { LocalScale = scale };

    [Pure]
    public PooledObjectSettings SetLocalScale(float scale) => SetLocalScale(new Vector3(scale));

    /// <summary>
    /// The first flag is inverted: true, to check the copy's own state, becomes
    /// UseActiveOnHierarchy false. The position is dropped unless setPosition is true.
    /// </summary>
    internal static PooledObjectSettings From(
        bool checkTypeActiveSelf,
        bool activate,
        bool setPosition,
        Vector3 position
    ) => new(activate, !checkTypeActiveSelf) { Position = setPosition ? position : null };

    /// <summary>
    /// A copy that is itself active but not live, because its parent is off, is free only when
    /// UseActiveOnHierarchy is true.
    /// </summary>
    internal bool IsFree(SceneObject copy) => !(UseActiveOnHierarchy ? copy.IsLive : copy.Active);

    /// <summary>Activation comes last, so that the copy wakes where it belongs.</summary>
    internal SceneObject ApplyTo(SceneObject copy)
    {
        // The parent goes first because the local values below are relative to it.
        if (AppliesParent)
            copy.SetParent(Parent);
        if (Position is { } position)
            copy.Position = position;
        // Written after the world position, so the local one stands if both were set. The four
        // forms of rotation below follow the same rule, with the local quaternion last.
        if (LocalPosition is { } localPosition)
            copy.LocalPosition = localPosition;
        if (Angles is { } angles)
            copy.Angles = angles;
        if (LocalAngles is { } localAngles)
            copy.LocalAngles = localAngles;
        if (Rotation is { } rotation)
            copy.Rotation = rotation;
        if (LocalRotation is { } localRotation)
            copy.LocalRotation = localRotation;
        if (LocalScale is { } localScale)
            copy.LocalScale = localScale;

        // Written for false as well, so a reused copy is switched off when Activate is false.
        copy.Active = Activate;
        return copy;
    }
}

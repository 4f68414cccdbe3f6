/*
 * Names the gamepad's buttons and finds their pictures in a dictionary built once from the
 * constructor's entries.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Core.Controls;

public enum GamepadButtonType
{
    A,
    B,
    X,
    Y,
    Start,
    DLeft,
    DRight,
    DUp,
    DDown,
    RB,
    LB,
    L3,
    R3,
}

/// <summary>The pictures of a gamepad's buttons. A button may be listed only once.</summary>
public sealed class GamepadData(params GamepadData.ButtonData[] data)
{
    /// <summary>
    /// ToDictionary throws on a repeated button, so a double entry fails at construction.
    /// </summary>
    private readonly Dictionary<GamepadButtonType, Sprite> iconsDictionary = data.ToDictionary(
        entry => entry.Button,
        entry => entry.Icon
    );

    /// <summary>
    /// An unlisted button yields the default instead of throwing.
    /// </summary>
    public Sprite? GetButtonIcon(GamepadButtonType button) => iconsDictionary.GetValueOrDefault(button);

    public sealed record ButtonData(GamepadButtonType Button, Sprite Icon);
}

/*
 * Switches the game to its main menu state and moves the player's robot to the pedestal, where it
 * jumps unless its graphics are already posing.
 */
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>What the robot stands on in the menus.</summary>
public sealed class PedestalBehavior : Component
{
    public required SceneObject playerPosition;

    public void PlaceCharacter()
    {
        GameController.currentGameStates = GameStates.MainMenu;
        var robot = LevelController.Player;
        robot.Position = playerPosition.Position;
        if (!robot.Graphics.IsPosing)
            robot.Jump();
    }
}

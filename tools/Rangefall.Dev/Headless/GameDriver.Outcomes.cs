namespace Quenta.Rangefall.Dev.Headless;

// Short cuts to a level's end, for tests and pictures of what follows it.
public sealed partial class GameDriver
{
    /// <summary>Plays an empty room that pays these coins, this experience and these pieces for winning.</summary>
    public void StartPrizeLevel(int coins, int experience, params (ResourcePieceType Kind, int Amount)[] pieces) =>
        StartLevel(
            new LevelData
            {
                Rooms = [Arena([])],
                EnemiesLevel = 1,
                RecommededPower = BalanceController.CurrentGeneralPower,
                XPAmount = experience,
                DropData =
                [
                    new DropData { winAmount = coins },
                    .. pieces.Select(piece => new DropData
                    {
                        dropType = DropableItemType.ResourcePiece,
                        resourcePieceType = piece.Kind,
                        winAmount = piece.Amount,
                    }),
                ],
            }
        );

    /// <summary>Lets the robot out of every room that is left, and waits until the page takes clicks.</summary>
    public void WinAtOnce()
    {
        while (LevelController.DoesNextRoomExist())
        {
            var room = ActiveRoom.RoomData;
            LevelController.OnPlayerExitLevel();
            WaitUntil(() => ActiveRoom.RoomData != room && IsPlaying && Robot.IsActive);
        }
        LevelController.OnPlayerExitLevel();
        WaitUntil(() => CanClick("UIComplete/Claim"));
    }

    public void DieAtOnce() => Robot.TakeDamage(Robot.MaxHealth * 100);
}

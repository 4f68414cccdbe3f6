namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>How long the game took to load.</summary>
public sealed class CSLoadGameLog(long timeLoadGame, int level) : CSMessage
{
    public long timeLoadGame = timeLoadGame;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_LOAD_GAME_LOG;
}

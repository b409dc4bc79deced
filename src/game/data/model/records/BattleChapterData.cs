namespace Mantis.Game;

/// <summary>The whole input of one battle.</summary>
public sealed class BattleChapterData
{
    public int chapterID;

    /// <summary>How many of the player's mantises may fight.</summary>
    public int mantisWarCount;

    /// <summary>Every owned mantis, placed or not.</summary>
    public List<BattleMantisInfo> myMantisInfos = [];
    public List<BattleMantisInfo> enemyMantisInfos = [];
}

namespace Mantis.Game;

// The garden's other creatures: the snail, the beetle and the intruders, which are made in their own folder.
partial class BreedScene
{
    /// <summary>The snail's template is not scaled.</summary>
    public const float GolderScale = 1;
    public const float DefenderScale = 0.8f;
    public const float IntruderScale = 1.8f;

    public void AddGolderUnit() => SpawnGolder();

    public void AddDefenderUnit() => SpawnDefender();

    /// <summary>An intruder of a kind that the current level has unlocked; null when there is none yet.</summary>
    public BattleUnitObjectData? AddBossUnit()
    {
        var kinds = StaticDataInterface.Chapter.GetUnlockIntruder(UserModel.Instance.mChapterID);
        if (kinds.Count == 0)
            return null;
        BattleUnitObjectData? intruder = null;
        SpawnIntruder(kinds[RandomHelper.RandomRange(0, kinds.Count)], ref intruder);
        return intruder;
    }

    partial void SpawnGolder();

    partial void SpawnDefender();

    /// <summary>Makes the model of the intruder of that Intruder row at once, and its view when its template is at hand.</summary>
    partial void SpawnIntruder(string key, ref BattleUnitObjectData? intruder);
}

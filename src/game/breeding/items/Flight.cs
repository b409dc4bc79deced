namespace Mantis.Game;

/// <summary>How coins and food fly to where they land.</summary>
static class Flight
{
    /// <summary>One frame's step toward the target; true once the item lies on it.</summary>
    public static bool Fly(BattleBaseObjectData item, Vector3 target, float step)
    {
        if (item.DistanceTo(target) > step)
        {
            item.MoveAlong(item.AngleTo(target), step);
            return false;
        }
        item.SetPosWithOutZ(target);
        return true;
    }
}

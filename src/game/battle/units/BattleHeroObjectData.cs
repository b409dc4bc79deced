namespace Mantis.Game;

/// <summary>A unit that the tutorial cannot hold and that keeps no attack timer.</summary>
public class BattleHeroObjectData : BattleUnitObjectData
{
    public override void UpdateAI(float time) => Act(time);
}

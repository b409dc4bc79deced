namespace Mantis.Game;

/// <summary>A treasure that always lies for its full time.</summary>
public class BattleEffectMysticalTreasureData() : BattleEffectPickupData(flySpeed: 10)
{
    public string mMysticalTreasureId = "";
}

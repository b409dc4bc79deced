namespace Mantis.Game;

/// <summary>The idle AI of the garden's creatures, which decide in their own update.</summary>
public sealed class BattleMantisAI : BattleBaseAI
{
    public override void BattleUpdate(float time) { }
}

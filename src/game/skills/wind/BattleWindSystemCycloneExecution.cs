/*
 * Launches cyclones one after another, each a copy of the first entry with a delay that grows with
 * its index. The base class supplies damage and size from the attributes named here. Each cyclone
 * keeps at most one child, resized and evolved separately from its parent.
 */
namespace Mantis.Game;

/// <summary>Cyclones half a second apart, each with one grown child.</summary>
public class BattleWindSystemCycloneExecution : WindSkillExecution
{
    /// <summary>Seconds between two cyclones.</summary>
    public const float Interval = 0.5f;

    protected override AttributeType DamageAttribute => AttributeType.WindSystemCycloneDamage;

    protected override AttributeType ScaleAttribute => AttributeType.WindSystemCycloneScale;

    protected override bool AlwaysAnimates => true;

    public int GetAdditionalNum(int value) =>
        value + Count(AttributeType.WindSystemCycloneNum) + Count(AttributeType.WindSystemSkillNum);

    protected override void Burst()
    {
        var count = Common.mBullets.Count + GetAdditionalNum(0);
        for (var i = 0; i < count; i++)
        {
            var cyclone = FirstEntry.Copy();
            Resize(cyclone, Size);
            cyclone.mDelayTime = Interval * i;
            Evolve(cyclone, AttributeType.WindSystemEvolution);
            // The child must be taken before the list is emptied, or there would be none left to
            // take.
            var child = FirstChild(cyclone);
            cyclone.mBullets = [];
            // An entry without children still launches its cyclone, only with an empty list.
            if (child is not null)
            {
                Resize(child, Size, boom: true);
                Evolve(child, AttributeType.WindSystemEvolution);
                cyclone.mBullets.Add(child);
            }
            Launch(cyclone);
        }
    }
}

/*
 * StaticTask casts the TaskType column to these numbers, so they must stay in step with the table.
 */
namespace Mantis.Game;

/// <summary>The event that advances a task.</summary>
public enum TaskType
{
    None = 0,
    GameLevelID = 1,
    BreedOnce = 2,
    SellOnce = 3,
    GamelevelOnce = 4,
    FeedOnce = 5,
    PickUpOnce = 6,
    DefeatOnce = 7,
    SampleCount = 8,
    /// <summary>
    /// The description shows the upgrade's level 1 name.
    /// </summary>
    StrengthUpLevelID = 9,
    StrengthUpLevelOnce = 10,
    AdsOnce = 11,
    OnHookOnce = 12,
    HasQualityMantisCount = 13,
}

/*
 * Walks the qualities by number from Q100 to Q107, using each number to find its egg, its
 * unlocking level, its types and its Quality row. CheckQuality then ties the grades of that row to
 * the MantisBreed rows, and CheckBreed goes over the MantisBreed rows themselves, measuring some
 * cells against the first row. PairedWith is called here for its check of equal length alone; its
 * pairs are not used.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every quality is unlocked in time and has an egg, grades, breeding weights and a type to hatch.</summary>
sealed class BreedingCheck : IContentCheck
{
    /// <summary>Granted mantises take the fourth grade.</summary>
    const int LeastGrades = 4;
    const int TalentSlots = 6;

    public void Run(Content content)
    {
        for (var quality = (int)QualityType.Q100; quality <= (int)QualityType.Q107; quality++)
        {
            content["MantisEgg"].Needs($"{quality}")?["EggTime"].IsCountdown();
            content["Chapter"]
                .Require(
                    content.LevelOfQuality(quality) is not null,
                    "UnlockQuality",
                    $"never unlocks {quality}"
                );
            var types = content["MantisType"];
            types.Require(
                types.Where("Quality", quality).Any(IsOrdinary),
                "Quality",
                $"needs a type of kind 0 that mutation can give at {quality}"
            );
            if (content["Quality"].Needs($"{quality}") is { } row)
                CheckQuality(content, row);
        }
        var breeds = content["MantisBreed"].Rows;
        breeds.ForEach(breed => CheckBreed(breed, first: breeds[0]));
    }

    /// <summary>
    /// ReleaseMethod is compared by the enum's numbers, so each value up to Breed passes; an empty
    /// SpecialUnits reads as 0 and passes too.
    /// </summary>
    static bool IsOrdinary(TableRow type) =>
        type["SpecialUnits"].Int == 0
        && type["EvolveSourceMantis"].IsEmpty
        && type["ReleaseMethod"].Int <= (int)MantisReleaseType.Breed;

    static void CheckQuality(Content content, TableRow quality)
    {
        // LastAptitudeMin is held to the distance between the other two: with QualityAptitude 100
        // and LastAptitudeMax 120 the room is 20, and the minimum may run from 0 to 20.
        var room = quality["LastAptitudeMax"].Int - quality["QualityAptitude"].Int;
        if (quality["LastAptitudeMax"].Require(room > 0, "must exceed QualityAptitude"))
            quality["LastAptitudeMin"].Between(0, room);
        quality["MaxTalentNum"].Between(1, Math.Min(TalentSlots, content["Talent"].Rows.Count));

        var grades = quality["QualityAppraise"].Items;
        // The count is tested first, so grades[^1] is not read from an empty list. With the strict
        // rise below, all thresholds but the last lie under 1.
        quality["QualityAppraise"]
            .Require(
                grades.Count >= LeastGrades && grades[^1].Number == 1,
                $"needs {LeastGrades} or more thresholds, ending in 1"
            );
        Cell.RequireRising(grades);
        var breeds = content["MantisBreed"].Where("QualityLevel", quality["Quality"].Int);
        // Grades count from 0, so four thresholds need FlairInterval 0 to 3, one row each.
        for (var grade = 0; grade < grades.Count; grade++)
            content["MantisBreed"]
                .Require(
                    breeds.Count(breed => breed["FlairInterval"].Int == grade) == 1,
                    "FlairInterval",
                    $"needs one row for quality {quality["Quality"].Text}, grade {grade}"
                );
    }

    static void CheckBreed(TableRow breed, TableRow first)
    {
        breed["QualityLevel"].RefersTo("Quality");
        breed["FlairPrice"].Positive();
        // The cocoon's help says that a child hatches at the low end of the aptitude its cocoon shows.
        breed["PromoteQualificationsMin"]
            .Require(
                breed["PromoteQualificationsMin"].Number == 0,
                "must be 0: a child hatches at the low end of the aptitude its cocoon shows"
            );
        // The bounds enclose one interval per weight: four weights need five bounds, and the
        // strict rise keeps an interval from being empty.
        var bounds = breed["FlairUp"];
        bounds.Require(
            bounds.Items.Count == breed["FlairIntervalWeight"].Items.Count + 1,
            "needs one bound more than there are weights"
        );
        Cell.RequireRising(bounds.Items);

        // The weights of two parents are added by position.
        breed["Quality"]
            .Require(breed["Quality"].Text == first["Quality"].Text, "must be the same in every row");
        breed["Quality"].EachRefersTo("Quality");
        breed["Quality"].PairedWith(breed["QualityWeigh"]);
        first["VarietyQuality"].PairedWith(breed["VarietyQuality"]);
        // An empty list fails, as it has no weight above 0; Int drops fractions, so 0.5 counts as
        // 0.
        foreach (
            var weights in new[]
            {
                breed["FlairIntervalWeight"],
                breed["QualityWeigh"],
                breed["VarietyQuality"],
            }
        )
            weights.Require(
                weights.Items.All(weight => weight.Int >= 0) && weights.Items.Any(weight => weight.Int > 0),
                "needs a weight above 0 and none below"
            );
    }
}

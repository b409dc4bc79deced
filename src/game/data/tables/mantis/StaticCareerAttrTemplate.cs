/*
 * Finds a career's battle values by the number in the Career column; callers must handle null.
 */
namespace Mantis.Game;

/// <summary>The battle values of the careers.</summary>
public sealed class StaticCareerAttrTemplate()
    : KeyedTable<int, Static_CareerAttrTemplate_t>(
        "CareerAttrTemplate",
        nameof(Static_CareerAttrTemplate_t.Career)
    )
{
    public Static_CareerAttrTemplate_t? GetCareerAttrTemplate(int career) => Find(career);
}

/*
 * Follows each talent to its skill asset and reads the template's type name from the JSON there. A
 * talent whose text holds a brace promises values per level, so its template must be in sLevelled;
 * a template that starts to read the level has to be added to that list.
 */
using System.Text.Json;

namespace Mantis.Tests;

/// <summary>Every talent names a shipped skill, and promises growth with its level only where the skill grows.</summary>
sealed class SkillCheck : IContentCheck
{
    /// <summary>The templates that read the skill's level.</summary>
    static readonly string[] sLevelled =
    [
        "SkillConfig_CommonBuff",
        "SkillConfig_ContagionSystem",
        "SkillConfig_SurroundSystem",
    ];

    static readonly JsonDocumentOptions sOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public void Run(Content content)
    {
        foreach (var talent in content["Talent"].Rows)
        {
            var skill = talent["SkillConfig"];
            var file = $"Common/Data/Skill/Skill_{skill.Text}.asset";
            // Without the file there is no template to judge, so the text of this talent is not
            // checked.
            if (!skill.Require(File.Exists(Repository.PathOf($"assets/{file}")), $"needs assets/{file}"))
                continue;
            var template = TemplateOf(File.ReadAllText(Repository.PathOf($"assets/{file}")));
            var describe = talent["Describe"];
            describe.Require(
                !describe.Text.Contains('{') || sLevelled.Contains(template),
                $"has a value per level, but {template ?? "its skill"} does not grow with the level"
            );
        }
    }

    /// <summary>
    /// Gives null when the asset is no JSON or lacks one of the two properties. Null is not in
    /// sLevelled, so a text with a brace is then reported too.
    /// </summary>
    static string? TemplateOf(string asset)
    {
        try
        {
            using var json = JsonDocument.Parse(asset, sOptions);
            return json.RootElement.GetProperty("SkillTemplateConfig").GetProperty("$type").GetString();
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException)
        {
            return null;
        }
    }
}

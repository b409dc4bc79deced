/*
 * Checks how JSON text becomes skill, buff and unit data, and how faulty text is refused. Some
 * tests call DataAssets.Parse directly, which throws on an error; others go through the Assets
 * catalog, which logs the error and returns null. The files handed to the base constructor are
 * written to a temporary folder before the catalog is set up, so tests can load them by file name.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class DataAssetTests()
    : CombatTest(
        ("Buff_Shared.asset", "{}"),
        ("Buff_Loop.asset", """{ "ChildBuffList": ["Buff_Loop.asset"] }"""),
        ("Skill_Typo.asset", """{ "CoolTime": 1 }""")
    )
{
    [Fact]
    public void OmittedFieldsKeepTheirDefaultsAndAStoredListReplacesItsOwn()
    {
        var skill = DataAssets.Parse<SkillDataObject>(
            """
            {
              // A comment, and the class named last.
              "SkillTemplateConfig": { "mEventData": { "ExecInterval": 3 }, "$type": "SkillConfig_ActionList" },
              "AIConditionBaseList": [{ "$type": "AICondition_TargetDist", "JudgeType": "GT" }],
              "ChildBuffs": ["Buff_Shared.asset"],
            }
            """
        );
        var unit = DataAssets.Parse<UnitDataObject>(
            """{ "mUnitAttributeList": [{ "AttributeType": "MaxHPBase", "Value": 7 }] }"""
        );

        var events = Assert.IsType<SkillConfig_ActionList>(skill.SkillTemplateConfig).mEventData;
        // Only ExecInterval was written, so mReason shows that defaults survive inside a nested
        // object as well.
        Assert.Equal((3, ActionExcutionReason.SkillRelease), (events.ExecInterval, events.mReason));
        var condition = Assert.IsType<AICondition_TargetDist>(Assert.Single(skill.AIConditionBaseList));
        // The text gives no distance, so the default of 4 applies, and GT is strict: 4 fails and
        // 4.01 passes.
        Assert.Equal((false, true), (condition.IsTrue(4), condition.IsTrue(4.01f)));
        // A reference by file name resolves to the very instance the catalog hands out, so assets
        // that name the same buff share one object.
        Assert.Same(Assets.Load<BuffDataObject>("Buff_Shared.asset"), Assert.Single(skill.ChildBuffs));
        Assert.Equal(10000, skill.TriggerProbability);
        Assert.Equal([new(AttributeType.MaxHPBase, 7)], unit.mUnitAttributeList);
    }

    [Fact]
    public void VectorsRangesAndColoursAreWrittenPlainly()
    {
        var shapes = DataAssets.Parse<Shapes>(
            """{ "Point": [1, 2], "Place": [3, 4, 5], "Span": [6, 7], "Tint": "#ff0000" }"""
        );

        Assert.Equal(
            (new(1, 2), new(3, 4, 5), new(6, 7), new(1, 0, 0)),
            (shapes.Point, shapes.Place, shapes.Span, shapes.Tint)
        );
        // The number of elements must match the vector: three numbers for a Vector2 are an error,
        // not cut to two.
        Assert.Throws<InvalidDataException>(() => DataAssets.Parse<Shapes>("""{ "Point": [1, 2, 3] }"""));
    }

    /// <summary>
    /// The last three cases guard the choice of class: $type is required, ActionTag is a known
    /// class but no skill template, and an arbitrary .NET type must not be created from asset text.
    /// </summary>
    [Theory]
    [InlineData("TriggerType", "8")]
    [InlineData("TriggerType", "\"Sometimes\"")]
    [InlineData("IsShowSkillConfig", "true")]
    [InlineData("mSkillReleaseEffect", "null")]
    [InlineData("mSkillReleaseEffect", """{ "EffectRes": "Nowhere" }""")]
    [InlineData("ChildBuffs", "3")]
    [InlineData("SkillTemplateConfig", "{}")]
    [InlineData("SkillTemplateConfig", """{ "$type": "ActionTag" }""")]
    [InlineData("SkillTemplateConfig", """{ "$type": "System.IO.FileInfo" }""")]
    public void AFaultyFieldIsRefusedByName(string field, string value)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            DataAssets.Parse<SkillDataObject>($$"""{ "{{field}}": {{value}} }""")
        );

        Assert.Contains(field, error.Message);
    }

    /// <summary>
    /// An unknown key is an error rather than ignored, and a buff that lists itself as a child has
    /// to be detected, or loading would never end.
    /// </summary>
    [Theory]
    [InlineData("Skill_Typo.asset")]
    [InlineData("Buff_Loop.asset")]
    public void ABrokenAssetIsNamedInTheLogAndLoadsAsNull(string path)
    {
        Assert.Null(Assets.Load<object>(path));
        ExpectLog(path);
    }

    [Fact]
    public void ChoosingATemplateKeepsTheValuesOfTheSameClassOnly()
    {
        var skill = new SkillDataObject { SkillTemplateConfig = new Unregistered() };
        Assert.Throws<InvalidOperationException>(() => skill.SkillTemplateConfig.ExcutionType);

        skill.SkillTypeName = skill.SkillTypeSelect()[^1];
        skill.CreateSkillConfig();
        // IsType demands the exact class, so this also proves that the Unregistered instance,
        // though a subclass, was replaced.
        var chosen = Assert.IsType<SkillConfig_ActionList>(skill.SkillTemplateConfig);
        skill.CreateSkillConfig();
        skill.SkillTypeName = "no such label";

        Assert.Throws<ArgumentException>(skill.CreateSkillConfig);
        // Neither the second call with the same label nor the failed one with an unknown label
        // replaced the object, so edited values survive both.
        Assert.Same(chosen, skill.SkillTemplateConfig);
    }

    public sealed class Shapes : Game.CustomSerializedAsset
    {
        public Vector2 Point;
        public Vector3 Place;
        /// <summary>
        /// The full name is needed because System.Range would make the short one ambiguous.
        /// </summary>
        public Zq.Combat.Range Span;
        public Color Tint;
    }

    sealed class Unregistered : SkillConfig_ActionList;
}

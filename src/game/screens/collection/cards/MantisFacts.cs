namespace Mantis.Game;

/// <summary>The pieces from which the dialogs about one mantis are laid out, and how they word its figures.</summary>
public static class MantisFacts
{
    /// <summary>The side of the portrait in a <see cref="Showcase"/>.</summary>
    public const float PortraitSide = 330;

    /// <summary>The width of a showcase with a <see cref="Sheet"/> beside it, and of the talents beneath.</summary>
    public const float Width = 880;

    const float ShowcaseSide = 380;
    const float SheetWidth = Width - ShowcaseSide - Theme.Gap;
    const float RowGap = 8;
    const int TalentColumns = 4;
    const float StripHeight = 112;

    // More than any quality allows, as inheritance can exceed that limit.
    const int TalentSlotCount = 8;

    /// <summary>The attributes of a <see cref="Sheet"/>, in its order.</summary>
    static readonly AttributeType[] sShown =
    [
        AttributeType.MaxHp,
        AttributeType.AttackSpeed,
        AttributeType.Attack,
        AttributeType.MoveSpeed,
    ];

    /// <summary>Empty for an attribute that the player never sees.</summary>
    /// <summary>
    /// A fraction as a whole percentage, rounded up or down. Float error is rounded away first, so that 0.15
    /// never reads 16 nor 0.53 reads 52.
    /// </summary>
    public static long Percent(float fraction, bool isCeiling)
    {
        var percent = Math.Round((double)fraction * 100, 3);
        return (long)(isCeiling ? Math.Ceiling(percent) : Math.Floor(percent));
    }

    public static string NameOf(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.MaxHp => "生命",
            AttributeType.Attack => "攻击",
            AttributeType.MoveSpeed => "移速",
            AttributeType.AttackSpeed => "攻速",
            _ => "",
        };

    /// <summary>A portrait on its pedestal before a quality plate, with badges in the plate's corners.</summary>
    public static Node Showcase(
        Image plate,
        Image pedestal,
        IElement portrait,
        Image quality,
        Image kind,
        IElement? career = null
    ) =>
        Ui.Box(
                ShowcaseSide,
                ShowcaseSide,
                plate.Stretched(),
                pedestal.At(0, -126),
                portrait.At(0, 14),
                quality.Anchored(Anchor.TopLeft, 66, -28),
                kind.Anchored(Anchor.TopRight, -46, career is null ? -46 : -118).Hidden()
            )
            .Add(career is null ? [] : [career.Anchored(Anchor.TopRight, -46, -46)]);

    /// <summary>A name over the power, the aptitude with its grade, the four attributes and any further rows.</summary>
    public static LayoutGroup Sheet(
        Label name,
        Label power,
        Label aptitude,
        Image grade,
        Label[] attributes,
        params IEnumerable<IElement> more
    ) =>
        Ui.Column(
            RowGap,
            [
                name.Sized(SheetWidth, 56),
                Row("战力", power),
                ZhiZiQualityWeight.On(
                    Row("资质", aptitude)
                        .With(
                            grade.Anchored(Anchor.Left, 136).Scaled(0.85f),
                            Ui.Icon(UiArt.Help, 42).Anchored(Anchor.Left, 190)
                        )
                ),
                Ui.Grid(
                    2,
                    RowGap,
                    sShown.Zip(
                        attributes,
                        (type, value) => Ui.StatRow(NameOf(type), value, (SheetWidth - RowGap) / 2)
                    )
                ),
                .. more,
            ]
        );

    public static Image Row(string name, Label value) => Ui.StatRow(name, value, SheetWidth);

    public static Label[] AttributeLabels() => [.. sShown.Select(_ => Ui.Text())];

    public static SkillItemUI[] TalentSlots() =>
        [.. Enumerable.Range(0, TalentSlotCount).Select(i => new SkillItemUI().Named($"Talent{i}"))];

    /// <summary>Whole points, as every aptitude is shown, so that the figures of one screen can be summed.</summary>
    public static int ExtraZiZhiFigure(float extraZiZhi) => (int)MathF.Floor(extraZiZhi);

    public static string ExtraZiZhiText(float extraZiZhi) => $"额外资质 {ExtraZiZhiFigure(extraZiZhi)}";

    public static Label NoTalentNote() => Ui.Note("暂无天赋", Theme.BodyText);

    /// <summary>The talents in one row, which scrolls sideways when there are more than fit.</summary>
    public static Image TalentStrip(SkillItemUI[] slots, Label noTalent) =>
        Ui.Panel(
            UiArt.Inset,
            Width,
            StripHeight,
            Ui.Scroll(Width - 20, StripHeight - 8, Ui.Row(14, slots), isVertical: false),
            noTalent
        );

    public static Image TalentBoard(SkillItemUI[] slots, Label noTalent) =>
        Ui.Panel(UiArt.Inset, Width, 204, LayoutGroup.Grid(TalentColumns, new(14, RowGap), slots), noTalent);

    /// <summary>Fills <see cref="AttributeLabels"/>, rounding up; without a mantis they read 0.</summary>
    public static void ShowAttributes(Label[] labels, MantisProperty? mantis)
    {
        foreach (var (type, label) in sShown.Zip(labels))
            label.Text = $"{(long)MathF.Ceiling(mantis?.attributes[type] ?? 0)}";
    }

    public static void ShowTalents(SkillItemUI[] slots, Label noTalent, IReadOnlyList<TalentInfo> talents)
    {
        noTalent.SetActive(talents.Count == 0);
        foreach (var (i, slot) in slots.Index())
        {
            slot.SetActive(i < talents.Count);
            if (i < talents.Count)
                slot.Init(talents[i], isClick: true);
        }
    }
}

/*
 * Builds the clips that MantisFigure puts into the rig its figures share. All gathers what the
 * builders return; each builder names a Motion, gives it a length and chains curves onto parts of
 * the rig, with Breathing, Stepping, Antennae and Bend as common blocks. Key times are fractions
 * of the clip, so changing a length rescales the whole movement. Looping clips rely on waves with
 * whole numbers of swings, so that the end meets the start, while Hold and Wobble fade at both
 * ends for clips that begin and end at rest.
 */
using static Mantis.Engine.Curve;

namespace Mantis.Game;

/// <summary>The clips of the mantis rig. It faces left, so a positive turn leans it forward and lifts its tail.</summary>
public static class MantisMotions
{
    /// <summary>
    /// MantisFigure selects its states by these names, so each must stay equal to the name of a
    /// motion that All returns.
    /// </summary>
    public const string Rest = "Rest";
    public const string Walk = "Walk";
    public const string Hunger = "Hunger";
    public const string Held = "Held";
    public const string Dead = "Dead";

    /// <summary>The faces that the clips show over the head, which every head's drawing must have.</summary>
    public static readonly IReadOnlyList<string> Faces =
    [
        EyesShut,
        EyesJoyful,
        EyesInLove,
        EyesSad,
        EyesCrossed,
        FaceHungry,
    ];

    /// <summary>The clips that play once, on the trigger of their own name.</summary>
    public static readonly IReadOnlyList<string> Actions = ["Attack", "Love", "Chi1", "Chi2", "Chi3", "Chi4"];

    /// <summary>
    /// Parts of the rig: shenti, tou and weiba are also slots in MantisSlots, while root and body
    /// are not among its slots.
    /// </summary>
    const string Root = "root";
    const string Body = "body";
    const string Torso = "shenti";
    const string Head = "tou";
    const string Tail = "weiba";

    /// <summary>
    /// The drawings' own names for the faces. PortraitLayer uses the sad one too, as the piece
    /// tou-sad, so a rename has to reach that as well.
    /// </summary>
    const string EyesShut = "shut";
    const string EyesJoyful = "joy";
    const string EyesInLove = "love";
    const string EyesSad = "sad";
    const string EyesCrossed = "out";
    const string FaceHungry = "hungry";

    /// <summary>
    /// Each limb lists its parts in the order in which Bend takes their curves: upper, lower, tip.
    /// </summary>
    static readonly Limb sNearArm = new("qianbi1", "qianbi2", "dao1");
    static readonly Limb sFarArm = new("qianbi3", "qianbi4", "dao2");

    // In the order in which they step: each half a stride after the one before.
    static readonly Limb[] sLegs =
    [
        new("qiantui1", "qiantui2", "qianjiao1"),
        new("qiantui3", "qiantui4", "qianjiao2"),
        new("houtui3", "houtui4", "houjiao2"),
        new("houtui1", "houtui2", "houjiao1"),
    ];

    public static IEnumerable<Motion> All()
    {
        // Built once and used twice, under their own names and as links of Rest. Calm fills three
        // of the five links, which keeps the livelier two occasional.
        var (calm, curious, preening) = (Calm(), Curious(), Preening());
        // The Chi clips share Eating and add one movement each. The hop of Chi3 leaves zero at
        // 0.7, just where the bites have faded out.
        return
        [
            calm,
            curious,
            preening,
            Motion.Chain(Rest, calm, calm, curious, calm, preening),
            Walking(),
            Hungry(),
            Dangling(),
            Striking(),
            Dying(),
            Courting(),
            Eating("Chi1", bites: 3).Stretch(Head, Wobble(0.06f, 6)),
            Eating("Chi2", bites: 4).Turn(Tail, Wobble(14, 4)),
            Eating("Chi3", bites: 2).MoveY(Root, Keys((0.7f, 0), (0.84f, 34), (0.97f, 0))),
            Eating("Chi4", bites: 3).Grow(Tail, Keys((0.6f, 0), (0.76f, 0.2f), (0.88f, 0.08f))),
        ];
    }

    /// <summary>
    /// The blink lasts from 0.7 to 0.75 of the clip, which is 0.12 of its length of 2.4.
    /// </summary>
    static Motion Calm() => new Motion("daiji", 2.4f).Breathing().Show(EyesShut, 0.7f, 0.75f);

    /// <summary>
    /// The head looks one way from 0.2 to 0.42 and the other from 0.56 to 0.8; the torso follows
    /// 0.04 later, and the blink at 0.46 falls while the head swings across.
    /// </summary>
    static Motion Curious() =>
        new Motion("daiji2", 2.4f)
            .Breathing()
            .Turn(Head, Keys((0.08f, -3), (0.2f, 13), (0.42f, 12), (0.56f, -12), (0.8f, -11)))
            .Turn(Torso, Keys((0.24f, 4), (0.44f, 4), (0.6f, -4), (0.82f, -3)))
            .Antennae(Keys((0.14f, -12), (0.28f, 14), (0.36f, 0), (0.52f, 16), (0.64f, -14), (0.74f, 4)))
            .Turn(Tail, Wobble(7, 4))
            .Show(EyesShut, 0.46f, 0.51f);

    /// <summary>
    /// Hold sets the pose and Wobble sways around it; both fade at the ends, so the clip joins its
    /// neighbours in Rest. The arms' upper parts sway with opposite signs.
    /// </summary>
    static Motion Preening() =>
        new Motion("daiji3", 2.4f)
            .Breathing()
            .Bend(sNearArm, Hold(-34) + Wobble(8, 4), Hold(6), Hold(-8) + Wobble(-16, 4))
            .Bend(sFarArm, Hold(-14) + Wobble(-8, 4), Hold(8), Wobble(14, 4))
            .Turn(Head, Hold(7) + Wobble(3, 4))
            .Antennae(Wobble(10, 4))
            .Turn(Tail, Hold(9))
            .Show(EyesJoyful, 0.22f, 0.78f);

    /// <summary>
    /// The body bobs twice per loop because the legs step in two alternating pairs, one bob for
    /// each pair. The arms swing against each other through opposite signs.
    /// </summary>
    static Motion Walking() =>
        new Motion(Walk, 0.56f, loops: true)
            .Stepping(swing: 17, lift: 13)
            .MoveY(Body, Wave(4, 2))
            .Turn(Torso, 5 + Wave(2, 2, 0.1f))
            .Turn(Head, -4 + Wave(3.5f, 1, 0.2f))
            .Antennae(-8 + Wave(8, 2, 0.3f))
            .Turn(Tail, Wave(5, 2, 0.25f))
            .Bend(sNearArm, Wave(10), 0, Wave(-7, 1, 0.15f))
            .Bend(sFarArm, Wave(-10), 0, Wave(7, 1, 0.15f));

    /// <summary>Slumped, drooling, the claws pressed to its belly, which rumbles once a cycle.</summary>
    static Motion Hungry()
    {
        // Sixteen fast swings run through the clip, but the keys let them through only between
        // 0.45 and 0.75, at full strength from 0.52 to 0.68. The same curve drives body and torso,
        // so they shake together.
        var rumble = Wave(1, 16) * Keys((0.45f, 0), (0.52f, 1), (0.68f, 1), (0.75f, 0));
        return new Motion(Hunger, 2.6f, loops: true)
            .Breathing()
            .MoveY(Body, -9)
            .MoveX(Body, 3 * rumble)
            .Stretch(Torso, 0.04f * rumble)
            .Turn(Torso, 13 + Wave(3))
            .Turn(Head, 10 + Wave(5, 1, 0.15f))
            .Turn("chujiao1", -48)
            .Turn("chujiao2", 38)
            .Turn(Tail, -14)
            .Bend(sNearArm, 38, 40, -10)
            .Bend(sFarArm, 34, 44, -14)
            .Show(FaceHungry);
    }

    /// <summary>
    /// The root is raised by 46 and the shadow shrunk, so the mantis seems to hang in the air. The
    /// legs paddle with no lift, two strides to a loop.
    /// </summary>
    static Motion Dangling() =>
        new Motion(Held, 0.7f, loops: true)
            .Stepping(swing: 26, lift: 0, strides: 2)
            .MoveY(Root, 46)
            .Turn(Root, -5 + Wave(4))
            .Stretch(Root, 0.05f)
            .Grow(MantisSlots.Shadow, -0.3f)
            .Turn(Head, Wave(7, 1, 0.2f))
            .Antennae(Wave(16, 2, 0.2f))
            .Turn(Tail, -16 + Wave(7, 1, 0.3f))
            .Bend(sNearArm, -24 + Wave(20, 2), 14, -20 + Wave(14, 2, 0.2f))
            .Bend(sFarArm, -24 + Wave(-20, 2), 14, -20 + Wave(-14, 2, 0.2f));

    static Motion Striking()
    {
        // Drawn back, thrown forward, and left to follow through.
        static Curve Swing(float back, float forth, float late = 0) =>
            Keys((0.28f + late, back), (0.44f + late, forth), (0.62f + late, forth * 0.85f));

        // Swing(20, -62) reaches 20 at 0.28, -62 at 0.44 and -52.7 at 0.62. The shadow repeats the
        // root's shift to keep up with the lunge, and the far arm comes 0.07 later than the near
        // one.
        return new Motion("Attack", 0.5f)
            .MoveX(Root, Swing(20, -62))
            .MoveX(MantisSlots.Shadow, Swing(20, -62))
            .Stretch(Root, Swing(0.06f, -0.07f))
            .Turn(Torso, Swing(-17, 19))
            .Turn(Head, Swing(5, -9, 0.04f))
            .Antennae(Swing(14, -26, 0.06f))
            .Turn(Tail, Swing(-7, 20, 0.05f))
            .Bend(sNearArm, Swing(-44, -62), Swing(50, 84), Swing(-96, -46))
            .Bend(sFarArm, Swing(-36, -54, 0.07f), Swing(34, 62, 0.07f), Swing(-92, -44, 0.07f))
            .Grow(sNearArm.Upper, Swing(0.26f, 0.2f))
            .Grow(sFarArm.Upper, Swing(0.24f, 0.18f, 0.07f));
    }

    static Motion Dying()
    {
        // Overshoots the final value by a tenth before settling: Fall(30, -40) gives 30, then -44,
        // then -40. It ends on the pose instead of at rest, because MantisFigure holds the last
        // frame of Dead.
        static Curve Fall(float jolt, float end) => Keys((0.22f, jolt), (0.62f, end * 1.1f), (1, end));

        var motion = new Motion(Dead, 0.45f)
            .MoveX(Root, Fall(22, 30))
            .MoveY(Root, Fall(30, -40))
            .Turn(Torso, Fall(-20, 26))
            .Turn(Head, Fall(-12, 2))
            .Turn("chujiao1", Fall(14, -52))
            .Turn("chujiao2", Fall(14, 34))
            .Turn(Tail, Fall(18, -9))
            .Bend(sNearArm, Fall(-40, -46), Fall(10, 40), Fall(-30, -76))
            .Bend(sFarArm, Fall(-40, -30), Fall(10, 36), Fall(-30, -84))
            .Show(EyesCrossed);
        foreach (var (index, leg) in sLegs.Index())
        {
            // The first two legs in sLegs turn the opposite way to the last two, so the pairs
            // splay apart; reordering sLegs would change this as well as the gait.
            var outwards = index < 2 ? -1 : 1;
            motion.Bend(leg, Fall(0, 26 * outwards), Fall(0, 36 * outwards), 0);
        }
        return motion;
    }

    /// <summary>
    /// Plays on the trigger Love. The three hops span the whole clip, while the love eyes show from
    /// 0.06 to 0.96.
    /// </summary>
    static Motion Courting() =>
        new Motion("Love", 1.5f)
            .MoveY(Root, Hop(26, 3, 0.25f))
            .Stretch(Root, Wobble(0.07f, 3, 0.2f))
            .Turn(Torso, Wobble(6, 2))
            .Turn(Head, Hold(-5) + Wobble(10, 2, 0.12f))
            .Turn("chujiao1", Hold(20))
            .Turn("chujiao2", Hold(-20))
            .Turn(Tail, Hold(14) + Wobble(12, 6))
            .Bend(sNearArm, Hold(-30), Hold(14), Hold(-26) + Wobble(14, 3))
            .Bend(sFarArm, Hold(-26), Hold(10), Hold(-34) + Wobble(-14, 3))
            .Show(EyesInLove, 0.06f, 0.96f);

    static Motion Eating(string name, int bites)
    {
        // Hops are counted over the whole clip, but the keys pass only about half of it, from 0.16
        // to 0.66 at half height or more. Hence the doubling: 3 bites ask for 6 hops, of which
        // about 3 are seen.
        var bite = Hop(1, bites * 2) * Keys((0.12f, 0), (0.2f, 1), (0.62f, 1), (0.7f, 0));
        return new Motion(name, 1.2f)
            .Turn(Torso, Hold(17, 0.16f, 0.62f) + bite * 6)
            .Turn(Head, Hold(3, 0.16f, 0.62f) + bite * 7)
            .MoveY(Head, bite * -9)
            .Antennae(bite * -16)
            .Turn(Tail, Hold(12, 0.2f, 0.66f))
            .Bend(sNearArm, Hold(-28, 0.16f, 0.62f) + bite * -10, 0, Hold(8) + bite * 16)
            .Bend(sFarArm, Hold(-10, 0.16f, 0.62f) + bite * -8, 0, Hold(-6) + bite * 16)
            .Show(EyesShut, 0.18f, 0.62f)
            .Show(EyesJoyful, 0.62f, 0.96f);
    }

    /// <summary>A wave that swells and dies away, so that it fits into a clip that starts and ends at rest.</summary>
    static Curve Wobble(float size, int swings, float lag = 0) =>
        Wave(size, swings, lag) * Hold(1, 0.15f, 0.85f);

    extension(Motion motion)
    {
        // Body and torso make two whole waves without fading, so their values agree at both ends.
        // Calm, Curious and Preening have the same length, so breathing keeps its tempo from one
        // link of Rest to the next.
        Motion Breathing() =>
            motion
                .MoveY(Body, Wave(3.5f, 2))
                .Stretch(Torso, Wave(0.018f, 2))
                .Turn(Head, Wobble(2.5f, 1, 0.1f))
                .Antennae(Wobble(7, 2, 0.2f))
                .Turn(Tail, Wobble(3.5f, 2, 0.2f))
                .Bend(sNearArm, Wobble(-4, 2, 0.1f), 0, Wobble(5, 2, 0.25f))
                .Bend(sFarArm, Wobble(-4, 2, 0.2f), 0, Wobble(5, 2, 0.35f));

        Motion Stepping(float swing, float lift, int strides = 1)
        {
            foreach (var (index, leg) in sLegs.Index())
            {
                // The lags 0, 0.5, 1 and 1.5 put the first and third legs in step, and the second
                // and fourth opposite them.
                var lag = index * 0.5f;
                // With a swing of 17 the upper part turns by 5.1, the lower by 17 and the tip by
                // -17, against the lower part.
                motion
                    .Bend(
                        leg,
                        Wave(swing * 0.3f, strides, lag),
                        Wave(swing, strides, lag),
                        Wave(-swing, strides, lag)
                    )
                    .MoveY(leg.Upper, Hop(lift, strides, lag + 0.25f));
            }
            return motion;
        }

        // The second antenna follows at four fifths, 12.8 for 16, so the two do not move as one.
        Motion Antennae(Curve degrees) => motion.Turn("chujiao1", degrees).Turn("chujiao2", degrees * 0.8f);

        // A bare number passed here serves as a constant curve.
        Motion Bend(Limb limb, Curve upper, Curve lower, Curve tip) =>
            motion.Turn(limb.Upper, upper).Turn(limb.Lower, lower).Turn(limb.Tip, tip);
    }

    sealed record Limb(string Upper, string Lower, string Tip);
}

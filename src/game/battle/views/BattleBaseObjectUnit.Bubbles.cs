/*
 * Animates the status bubble and the speech bubble of a unit. The status bubble runs on one shared
 * sequence, mSequencestatus, which ShowStatusBubble replaces and HideStatusBubble extends. Talk
 * builds a sequence of its own for each call.
 */
namespace Mantis.Game;

/// <summary>The icon in a creature's status bubble.</summary>
public enum HorseStatusType
{
    NONE = 0,
    TALK = 1,
    LOVE_SUCCESS = 2,
    LOVE_FAILED = 3,
    NOT_LOVE = 4,
}

// The status bubble and the speech bubble.
partial class BattleBaseObjectUnit
{
    const float BubbleOvershoot = 1.2f;
    const float TalkFadeTime = 0.3f;
    const float TalkTime = 2.3f;

    public Sequence? mSequencestatus;
    public bool mIsShowStatusBubble;
    public HorseStatusType mCurStatusType;

    /// <param name="timer">Seconds; with 0 the bubble stays until it is hidden.</param>
    public void ShowStatusBubble(HorseStatusType sType, float timer)
    {
        if (mBattleUnitConfig?.mUnitCanvasComponent is not { mCanvasGroupStatusObject: var bubble } canvas)
            return;
        (mIsShowStatusBubble, mCurStatusType) = (true, sType);
        bubble.Scaled(0).Active = true;
        // Icons are stored without one for NONE, so the index is the enum value less 1: TALK is
        // icon 0. The others shrink to nothing, and NONE matches no icon.
        foreach (var (index, expression) in canvas.mSkeletonGraphicExpressionList.Index())
            expression.Scaled(index == (int)sType - 1 ? 1 : 0);
        // The old sequence would otherwise go on scaling the same bubble.
        mSequencestatus?.Kill();
        mSequencestatus = Bounce(new Sequence(bubble), bubble, toScale: 1);
        // A timer of 2 gives 0.3 seconds of opening, 2 of rest and 0.3 of closing, after which the
        // flags clear themselves.
        if (timer != 0)
            Bounce(mSequencestatus.AppendInterval(timer), bubble, toScale: 0)
                .OnComplete(() => (mIsShowStatusBubble, mCurStatusType) = (false, HorseStatusType.NONE));
    }

    public void HideStatusBubble(HorseStatusType sType)
    {
        if (mBattleUnitConfig?.mUnitCanvasComponent is not { mCanvasGroupStatusObject: var bubble })
            return;
        // The type is cleared at once, but mIsShowStatusBubble stays true until the bubble has
        // closed.
        mCurStatusType = HorseStatusType.NONE;
        Bounce(mSequencestatus ??= new Sequence(bubble), bubble, toScale: 0)
            .OnComplete(() => mIsShowStatusBubble = false);
    }

    public void Talk(string talkString, float waitTime)
    {
        if (Unit is null || mBattleUnitConfig is not { mTalkObject: var bubble } config)
            return;
        Log.Debug($"Talk Talk Talk talkString === {talkString}");
        config.mTextTalk.Text = talkString;
        // Times count from the start of the sequence: a wait of 1 opens the bubble from 1 to 1.3
        // and closes it from 3.3 to 3.6.
        new Sequence(bubble)
            .Insert(waitTime, bubble.TweenScale(1, TalkFadeTime))
            .Insert(waitTime, config.mTalkObjectCanvasGroup.TweenOpacity(1, TalkFadeTime))
            .Insert(waitTime + TalkTime, bubble.TweenScale(0, TalkFadeTime))
            .Insert(waitTime + TalkTime, config.mTalkObjectCanvasGroup.TweenOpacity(0, TalkFadeTime));
    }

    public void UpdateTalk(float time) { }

    /// <summary>
    /// Closing swells to 1.2 first as well, before it shrinks.
    /// </summary>
    static Sequence Bounce(Sequence sequence, Node bubble, float toScale) =>
        sequence.Append(bubble.TweenScale(BubbleOvershoot, 0.1f)).Append(bubble.TweenScale(toScale, 0.2f));
}

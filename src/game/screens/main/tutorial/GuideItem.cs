namespace Mantis.Game;

/// <summary>How a step asks for the player.</summary>
public enum GuideType
{
    Click = 0,
    Draw = 1,
    Dialogue = 2,
    Custom = 3,
}

public enum GuideShape
{
    Circle = 0,
    Rect = 1,
}

/// <summary>Where the tip sits on the screen.</summary>
public enum GuidePosition
{
    Top = 0,
    Center = 1,
    Bottom = 2,
}

/// <summary>How a Click step goes on: by a click on its target, or anywhere on the operation mask.</summary>
public enum GuideContinueType
{
    ClickMask = 0,
    ClickAll = 1,
}

/// <summary>One step of the tutorial, as a screen offers it; its Guide row decides when it may start.</summary>
public sealed class GuideItem
{
    public string mGuideID = "";

    /// <summary>The group and the place in it, only for messages; the row's values decide.</summary>
    public int mGuideGroupID;
    public int mGuideInx;

    // Notes and copies of the row's columns for whoever writes the steps; nothing reads them in play.
    public string mRemark = "";
    public string mTips = "";
    public int mRequireLevel;
    public int mRequireGuideGroupID;
    public int mRequireStage;

    /// <summary>Unless it is None, the step may start only while this command is pending.</summary>
    public GuideCommand mTriggerCommand;

    /// <summary>Unless it is None, only this command ends the step.</summary>
    public GuideCommand mFinishedCommand;

    /// <summary>Seconds behind the operation mask before the step shows.</summary>
    public float mDelayTime;

    /// <summary>Seconds after the step shows during which touches stay blocked.</summary>
    public float mMaskTouchDelayTime;

    public GuideType mGuideType;
    public GuideShape mGuideShape;
    public GuidePosition mGuideTipsPosition = GuidePosition.Center;

    /// <summary>The target: the cut-out is fitted to it, and its clicks or drags end the step.</summary>
    public Image? mClickImage;

    /// <summary>The target is laid over <see cref="mSceneFixSpriteRenderer"/> and shown only while the step runs.</summary>
    public bool mIsTempArea;
    public SpriteRenderer? mSceneFixSpriteRenderer;

    /// <summary>A click on the target also reaches what lies beneath it.</summary>
    public bool mEnablePass;

    /// <summary>Darkens the screen outside the cut-out, and behind the dialogue.</summary>
    public bool mIsMaskBlack;

    public GuideContinueType mClickGuideContineType;
    public bool mIsShowHand = true;

    /// <summary>Degrees about the screen's normal.</summary>
    public int mHandAngle;
    public Vector2 mHandOffset;

    /// <summary>A Draw step ends on any end of a drag on its target, however long.</summary>
    public bool mIsNotCheckDrawLen;
    public Node? mDrawStart;
    public Node? mDrawEnd;

    public List<Action> mOnGuideStart = [];
    public List<Action> mOnGuideEnd = [];

    public Static_Guide_t? _guideData;

    public Static_Guide_t? mGuideData => _guideData ??= StaticDataInterface.Guide.GetGuideData(mGuideID);

    public bool Is_ShowClickImage => mGuideType is GuideType.Click or GuideType.Draw;

    public bool Is_ShowHandDetail => mGuideType == GuideType.Click && mIsShowHand;

    public List<string> SelectGroupType() => [];

    public void OnGroupChanged() { }

    /// <summary>A step of the row <paramref name="guideID"/>, written "group_index".</summary>
    public static GuideItem Of(string guideID, GuideType type)
    {
        var parts = guideID.Split('_');
        return new()
        {
            mGuideID = guideID,
            mGuideGroupID = int.TryParse(parts[0], out var group) ? group : 0,
            mGuideInx = parts.Length > 1 && int.TryParse(parts[1], out var index) ? index : 0,
            mGuideType = type,
            mDelayTime = StepDelay,
        };
    }

    /// <summary>The usual wait behind the operation mask before a step shows.</summary>
    public const float StepDelay = 0.5f;
}

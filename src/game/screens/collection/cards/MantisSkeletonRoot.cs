namespace Mantis.Game;

/// <summary>The moving portrait of a mantis type, in a square of <paramref name="side"/> pixels: one idle after another.</summary>
public sealed class MantisSkeletonRoot(float side = MantisPortrait.DrawingSide) : BaseDialog
{
    /// <summary>Each member but the first is the name of a clip.</summary>
    public enum MantisIdleType
    {
        None,
        daiji,
        daiji2,
        daiji3,
    }

    const long NoScheduler = -1;
    const float IdleCheckInterval = 1;

    public List<MantisIdleType> mMantisIdleTypes =
    [
        MantisIdleType.daiji,
        MantisIdleType.daiji2,
        MantisIdleType.daiji3,
    ];
    public readonly Figure mMantisSkeleton = Figure.OnCanvas(
        MantisFigure.Rig,
        side / MantisPortrait.DrawingSide
    );

    bool mIsPlayIdle;
    long mSchedulerUid = NoScheduler;
    Static_MantisBodyParts_t? mBodyPartData;

    public void SetMantis(string mantisTypeID)
    {
        if (StaticDataInterface.MantisType.GetMantisType(mantisTypeID) is not { } type)
            return;
        foreach (var part in MantisPortrait.PartsOf(type))
            Wear(part);
        PlayIdle();
        if (mSchedulerUid == NoScheduler)
            mSchedulerUid = StartScheduler(PlayIdleIfStill, IdleCheckInterval, Forever);
    }

    public void SetShowOrHide(bool isShow) => this.SetActive(isShow);

    /// <summary>Turns the portrait round for -1, from whichever way it faces now.</summary>
    public void SetOpposite(int flip) => Node.LocalScale *= new Vector3(flip, 1, 0);

    protected override Node Layout()
    {
        var origin = MantisFigure.Origin / MantisPortrait.DrawingSide;
        return new Node().Sized(side).With(mMantisSkeleton.Anchored(origin with { Y = 1 - origin.Y }));
    }

    void Wear(Static_MantisBodyParts_t part)
    {
        var position = (MantisPartType)part.Position;

        // Unlike in the world, the front feet go with the claw.
        mMantisSkeleton.Dress(MantisSlots.Of(position).Except(MantisSlots.FrontFeet), part.Mod);
        if (position == MantisPartType.Claw)
            mMantisSkeleton.Dress(MantisSlots.FrontFeet, part.Mod);
        if (position != MantisPartType.Body)
            return;
        mBodyPartData = part;
        mMantisSkeleton.Dress(
            MantisSlots.Wings,
            MantisPortrait.ShowsWings ? mBodyPartData.Mod : MantisSlots.Wingless
        );
    }

    void PlayIdleIfStill()
    {
        if (!mIsPlayIdle)
            PlayIdle();
    }

    void PlayIdle()
    {
        mIsPlayIdle = true;
        var idle = mMantisIdleTypes[RandomHelper.RandomRange(0, mMantisIdleTypes.Count)];
        mMantisSkeleton.Play(idle.ToString(), () => mIsPlayIdle = false);
    }
}

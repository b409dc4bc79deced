namespace Mantis.Game;

// What may be done once or a few times a day, and the advert box.
partial class UserModel
{
    /// <summary>Resets each daily item that has no mark of today, so a second run changes nothing.</summary>
    public void RefreshNextDayData()
    {
        if (!IsMarkedToday(Constant.KEY_SHOW_FIVE_STAR) && !mIsCompleteFiveStar)
            mIsShowFiveStar = false;
        if (!IsMarkedToday(Constant.KEY_SIGN_IN))
            ClearSignInData();
        if (!IsMarkedToday(Constant.KEY_7_DAY_CHALLENGE_TASK))
            RefreshChallengeDayIndex();
        if (!IsMarkedToday(Constant.KEY_GOLD_ENOUGH_ADS_TIMES))
            mGoldEnoughAdsTimes = 0;
        if (!IsMarkedToday(Constant.KEY_DIAMOND_ENOUGH_ADS_TIMES))
            mDiamondEnoughAdsTimes = 0;
        if (!IsMarkedToday(Constant.KEY_EXP_ENOUGH_ADS_TIMES))
            mExpEnoughAdsTimes = 0;
        mDataIsChanged = true;
    }

    public void OpenFiveStar()
    {
        mIsCompleteFiveStar = true;
        mDataIsChanged = true;
    }

    public void ShowFiveStar()
    {
        mIsShowFiveStar = true;
        MarkToday(Constant.KEY_SHOW_FIVE_STAR);
    }

    public void SignIn()
    {
        mIsSignIn = true;
        mSignInDayIndex++;
        MarkToday(Constant.KEY_SIGN_IN);
    }

    public void ClearSignInData()
    {
        mIsSignIn = false;
        mDataIsChanged = true;
    }

    public void UpdateGoldEnoughTimes()
    {
        mGoldEnoughAdsTimes++;
        MarkToday(Constant.KEY_GOLD_ENOUGH_ADS_TIMES);
    }

    public void UpdateDiamondEnoughTimes()
    {
        mDiamondEnoughAdsTimes++;
        MarkToday(Constant.KEY_DIAMOND_ENOUGH_ADS_TIMES);
    }

    public void UpdateExpEnoughTimes()
    {
        mExpEnoughAdsTimes++;
        MarkToday(Constant.KEY_EXP_ENOUGH_ADS_TIMES);
    }

    /// <summary>Counts an advert box as taken.</summary>
    public void ReceiveAdsReward()
    {
        mAdsBoxStatus = AdsBoxStatus.Hide;
        mAdsBoxNumber++;
        mAdsBoxDownTime = Config.GetLongDataById("ADRewardTime");
        mAdsBoxReceiveTimes++;
        mDataIsChanged = true;
    }

    // The advert box, the mutation offer and time online run no countdown: these hooks have nothing to advance.
    public void RefreshAdsBoxStatus() { }

    public void AdsBoxDownTime() { }

    public void OffLineAdsDownTime(long offTime) { }

    public void RefreshGameOnLineData() { }

    public void UpdateBreedBianYiDownTime() => mDataIsChanged = true;

    static bool IsMarkedToday(string key) => ReflashDataManager.Instance.GetBool(key);

    void MarkToday(string key)
    {
        ReflashDataManager.Instance.SetBool(key, true);
        mDataIsChanged = true;
    }
}

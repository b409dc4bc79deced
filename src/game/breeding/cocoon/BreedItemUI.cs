/*
 * Fills one parent's card, either from a mantis or with a silhouette. Init stores the mantis and
 * the side, then hands over to SetNormal or SetNull, while InitNull changes just the side and the
 * pictures. The side in mSex has to be set before the rest runs, because the heart, the badge and
 * the portrait's direction are worked out from it.
 */
namespace Mantis.Game;

/// <summary>One parent's card in the cocoon dialog, or the empty card where a parent is missing.</summary>
public sealed partial class BreedItemUI : Behaviour
{
    public const int Father = 1;
    public const int Mother = 2;

    const int PortraitFacing = -1;
    const int EmptyPedestal = 0;
    const float QualityX = 97;
    const float QualityY = 120;

    readonly string mAreaSlotPath = MantisSprites.PedestalPath;
    MyMantisInfo? mMyMantisInfo;
    int mSex;

    public MyMantisInfo? MantisInfo => mMyMantisInfo;

    public void Init(MyMantisInfo? info, int sex)
    {
        (mMyMantisInfo, mSex) = (info, sex);
        // The parent is the "Sex" node that Layout wraps round the image, so the layout must exist
        // before this runs.
        mSexImg.Node.Parent!.Active = false;
        PlaceHeart();
        if (info is null)
            SetNull(0);
        else
            SetNormal(info);
    }

    /// <summary>Shows only the silhouette on an empty pedestal, and leaves the talents as they are.</summary>
    public void InitNull(long mantisUid, int sex)
    {
        mSex = sex;
        mSexImg.Node.Parent!.Active = false;
        PlaceHeart();
        ShowPedestal(EmptyPedestal);
        mHeartSkeletonGObj.SetActive(false);
        mMantisSkeleton.SetActive(false);
        mHideMantisObj.SetActive(true);
    }

    public void SetNormal(MyMantisInfo info)
    {
        mMyMantisInfo = info;
        mHideMantisObj.SetActive(false);
        mMantisSkeleton.SetActive(true);
        mMantisSkeleton.SetMantis(info.ID);
        FaceInwards(mMantisSkeleton.Node);

        var data = info.GetRealData();
        ShowPedestal(data.specialUnits);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(data.quality), mQualityIcon, true);
        // The badge takes the outer side, away from the heart: x is -97 for the father and 97 for
        // the mother. Its "Badges" node already lies at y 130, so 120 here makes 250, level with
        // the heart.
        mQualityIcon.At(mSex == Father ? -QualityX : QualityX, QualityY);
        mZhiziTxt.Text = GameFunction.GetScienceNumber((long)data.finialZiZhi);
        mExtraZhiziTxt.Text = MantisFacts.ExtraZiZhiText(info.extraZiZhi);
        ViewHelper.UpdateSprite(MantisSprites.AptitudeGrade(data.ziZhiScore), mZhiZiQualityIcon, true);
        ShowTalents([.. info.talentInfos.Values]);
    }

    public void SetNull(long mantisUid)
    {
        // Without a stored mantis, ButtonClick returns before it plays a sound or opens a dialog.
        mMyMantisInfo = null;
        ShowPedestal(EmptyPedestal);
        mMantisSkeleton.SetActive(false);
        mHeartSkeletonGObj.SetActive(false);
        mHideMantisObj.SetActive(true);
        FaceInwards(mHideMantisObj.Node);
        ShowTalents([]);
        mZhiziTxt.Text = "";
        mExtraZhiziTxt.Text = "";
    }

    public void ButtonClick()
    {
        if (mMyMantisInfo is not { } mantis)
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.MantisMsgDialog, new() { ["MantisBaseInfo"] = mantis });
    }

    void ShowPedestal(int kind) => ViewHelper.UpdateSprite($"{mAreaSlotPath}{kind}.png", mAreaImg, true);

    // Portraits face left, so the father, on the left, is turned round to face the mother.
    void FaceInwards(Node portrait)
    {
        // Taking the absolute value first makes repeated calls harmless: a father's scale of 1 or
        // -1 ends as -1 both times.
        var scale = portrait.LocalScale;
        var x = MathF.Abs(scale.X) * (mSex == Father ? PortraitFacing : 1);
        portrait.LocalScale = new(x, scale.Y, 0);
    }

    /// <summary>
    /// With two talents, slots 0 and 1 are filled and 2 to 5 hidden; talents beyond the sixth are
    /// not shown.
    /// </summary>
    void ShowTalents(List<TalentInfo> talents)
    {
        mNoSkillObj.SetActive(talents.Count == 0);
        foreach (var (i, slot) in mSkillItems.Index())
        {
            slot.SetActive(i < talents.Count);
            if (i < talents.Count)
                slot.Init(talents[i].Id, talents[i].level, true);
        }
    }
}

/*
 * Keeps the statue in step with the player's shards and plays the arrival of a new one. Start
 * subscribes to the message routes and draws the statue; after that, MessageCallbackHandler turns
 * messages into a flight, a redraw, or the showing and hiding of the statue. An arrival is a
 * chain: PlayAnim flies the picture to its slot, MantisStatusItem flashes the slot and redraws,
 * and OpenHandbook follows the flash. Both classes share the shard list in RunningManager.
 */
namespace Mantis.Game;

/// <summary>
/// The garden's statue, assembled from the shards won in battles. A new shard flies into its slot, and a tap
/// on the statue explains it.
/// </summary>
public sealed partial class StatueCtr : BaseDialog, IMessageHandler
{
    public const string PieceFolder = "Scene/MainScene/Res/";
    const float FlySeconds = 0.2f;
    const float HandbookDelay = 0.02f;

    /// <summary>
    /// Start and OnDestroy both walk this list, so a route added here is also removed; it still
    /// needs its own case in MessageCallbackHandler.
    /// </summary>
    static readonly string[] sRoutes =
    [
        Constant.MSG_NOTIFY_PLAT_ANIM_STATUE,
        Constant.MSG_NOTIFY_REFRESH_STATUE,
        Constant.MSG_NOTIGY_IN_BREEDHOLE,
        Constant.MSG_NOTIFY_IN_BREEDTREE,
    ];

    Sequence? mSequeue;
    Vector3 mOrigonPos;

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (param == "StatusClick")
            DialogManager.Instance.CreateDialog(Constant.MantisStatusMsgDialog);
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        switch (route)
        {
            // A message on this route that carries no string matches no case and is ignored.
            case Constant.MSG_NOTIFY_PLAT_ANIM_STATUE when msg is string propID:
                PlayAnim(propID);
                break;
            case Constant.MSG_NOTIFY_REFRESH_STATUE:
                RunningManager.Instance.mMantisStaues = GameFunction.GetStatueShardID();
                mMantisStatuesItem.RefreshMantis();
                break;
            case Constant.MSG_NOTIGY_IN_BREEDHOLE:
                mStatueClickObj.Node.Active = true;
                break;
            case Constant.MSG_NOTIFY_IN_BREEDTREE:
                mStatueClickObj.Node.Active = false;
                break;
        }
    }

    /// <summary>Flies a shard's picture into its slot and lights the slot.</summary>
    public void PlayAnim(string propID)
    {
        if (StaticDataInterface.Props.GetProps(propID) is not { } prop)
        {
            Log.Error("Prop表中不存在" + propID);
            return;
        }
        mStatueImg.SetActive(true);
        ViewHelper.UpdateSprite(GoodsItem.IconOf(prop), mStatueImg, true);
        var slot = prop.Parameter - 1;
        var target = slot >= 0 && slot < mStatueTrans.Length ? mStatueTrans[slot].WorldRect.Center : default;
        mSequeue?.Kill();
        // A flight cut short leaves the picture partway, so place and scale are set afresh each
        // time.
        mStatueImg.Node.Position = mOrigonPos;
        mStatueImg.Node.Scaled(2);
        // Join runs the shrink from 2 to 1 alongside the move, so both end after 0.2 seconds.
        mSequeue = new Sequence(mStatueImg)
            .Append(mStatueImg.TweenMove(target.WithZ(mOrigonPos.Z), FlySeconds))
            .Join(mStatueImg.TweenScale(1, FlySeconds));
        mSequeue.OnComplete(() =>
        {
            mStatueImg.SetActive(false);
            mStatueImg.Node.Position = mOrigonPos;
            // The statue itself changes only now, during the flash, and not while the shard is
            // still in the air.
            mMantisStatuesItem.RefreshAnimLight(propID, OpenHandbook);
        });
    }

    protected override void Start()
    {
        mStatueClickObj.Node.Active = true;
        foreach (var route in sRoutes)
            MessageManager.Instance.AddListener(route, this);
        // Read before a flight can move the picture, as each flight starts from this spot, keeps
        // its depth and returns to it.
        mOrigonPos = mStatueImg.Node.Position;
        // A list that already holds shards is drawn as it is; only an empty one is read again.
        if (RunningManager.Instance.mMantisStaues.Count == 0)
            RunningManager.Instance.mMantisStaues = GameFunction.GetStatueShardID();
        mMantisStatuesItem.RefreshMantis();
    }

    protected override void OnDestroy()
    {
        mSequeue?.Kill();
        foreach (var route in sRoutes)
            MessageManager.Instance.RemoveListener(route, this);
    }

    /// <summary>
    /// A level that opens a quality shows it in the handbook once the shard has landed, unless the player has
    /// opened the handbook meanwhile.
    /// </summary>
    void OpenHandbook()
    {
        if (StaticDataInterface.Chapter.IsNewUnlockQuailty(UserModel.Instance.mChapterID))
            StartSchedulerOnce(
                () =>
                {
                    if (!DialogManager.Instance.IsDialogExist(Constant.MantisHandbookDialog))
                        DialogManager.Instance.CreateDialog(
                            Constant.MantisHandbookDialog,
                            new() { ["isSpecail"] = true }
                        );
                },
                HandbookDelay
            );
    }
}

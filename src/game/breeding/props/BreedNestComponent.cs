namespace Mantis.Game;

/// <summary>One nest: it shows the egg that the record holds for its slot, and a tap on an egg opens the cocoon.</summary>
public sealed class BreedNestComponent(int index) : CustomBehaviour, IColliderHandler
{
    static readonly string[] sEggSlots = ["luan", "luan2", "luan3"];

    public int mIndexId = index;

    /// <summary>The egg that the nest showed last, so that a hatchling can be told where it comes from.</summary>
    public MantisEggInfo? mMantisEggInfo;
    public Node mEggObject = null!;
    public List<Node> mMoveWay = [];
    public Figure mAnimEggNormal = GardenArt.Egg(isReady: false);
    public Figure mAnimEggFinish = GardenArt.Egg(isReady: true);
    public bool mIsActive;

    /// <summary>The countdown over the egg, or the word that it can hatch.</summary>
    public Label mTextTime = Ui.Caption("", Theme.SmallText);
    public Node mTimeObject = null!;

    /// <summary>The egg look now worn, so that it is only changed when the egg changes.</summary>
    int mDressedMod = -1;

    /// <summary>The seconds that <see cref="mTextTime"/> shows.</summary>
    int mShownDownTime = int.MinValue;

    /// <summary>
    /// The nest's pictures and its ready egg, which a ready egg lifts over the walkers as coins lie over them: mantises
    /// walk across the nests, and the egg waiting to be tapped must neither hide behind one nor pass its tap to it.
    /// </summary>
    Graphic[] mLiftedWhenReady = [];
    bool mIsLifted;

    public void Init() { }

    public void SetActive(bool active)
    {
        mIsActive = active;
        Node.Active = active;
    }

    /// <summary>Mirrors the record's egg; the time is not used.</summary>
    public void BattleUpdate(float time)
    {
        if (!UserModel.Instance.mMantisEggInfos.TryGetValue(mIndexId, out var egg))
        {
            mMantisEggInfo = null;
            mEggObject.Active = mTimeObject.Active = false;
            Lift(false);
            return;
        }
        mMantisEggInfo = egg;
        mEggObject.Active = mTimeObject.Active = true;
        ShowDownTime(Math.Max(egg.downTime, 0));
        if (StaticDataInterface.ManTisEgg.GetMantisEgg(egg.quality) is { Mod: var mod } && mod != mDressedMod)
        {
            mDressedMod = mod;
            var drawing = mod.ToString(System.Globalization.CultureInfo.InvariantCulture);
            mAnimEggNormal.Dress(sEggSlots, drawing);
            mAnimEggFinish.Dress(sEggSlots, drawing);
        }
        var isReady = egg.downTime <= 0;
        mAnimEggNormal.Node.Active = !isReady;
        mAnimEggFinish.Node.Active = isReady;
        Lift(isReady);
    }

    void Lift(bool isLifted)
    {
        if (isLifted == mIsLifted)
            return;
        mIsLifted = isLifted;
        foreach (var graphic in mLiftedWhenReady)
            graphic.Order = isLifted ? WorldOrder.Pickups : 0;
    }

    void ShowDownTime(int seconds)
    {
        if (seconds == mShownDownTime)
            return;
        mShownDownTime = seconds;
        mTextTime.Text = seconds == 0 ? "可孵化" : $"{seconds / 60:00}:{seconds % 60:00}";
        mTextTime.Color = seconds == 0 ? Theme.Lime : Theme.Paper;
    }

    /// <summary>Whether the egg that the nest showed last has just hatched into a mantis of that type.</summary>
    public bool HasHatched(string mantisTypeID) =>
        mMantisEggInfo is { childMantisInfo.ID: var child }
        && child == mantisTypeID
        && !UserModel.Instance.mMantisEggInfos.ContainsKey(mIndexId);

    public bool CanOpen() =>
        UserModel.Instance.mMantisEggInfos.TryGetValue(mIndexId, out var egg) && egg.downTime <= 0;

    public void OnMouseClick()
    {
        var manager = BreedManager.Instance;
        if (!manager.mIsGuideClickEgg && Pointer.IsOverUi)
            return;
        Log.Debug($"BreedNestComponent click {mIndexId}");
        if (!UserModel.Instance.mMantisEggInfos.ContainsKey(mIndexId))
            return;
        manager.mIsGuideClickEgg = false;
        DialogManager.Instance.CreateDialog(
            Constant.CocoonBreakDialog,
            new() { ["slotIndex"] = mIndexId },
            null
        );
    }

    protected override Node Layout()
    {
        var (bowl, back, front) = GardenArt.Nest();
        mLiftedWhenReady = [back, front, mAnimEggFinish];
        return new Node($"Nest{mIndexId}")
            .With(
                bowl,
                mEggObject = new Node("Egg").With(mAnimEggNormal, mAnimEggFinish).Hidden(),
                mTimeObject = Canvas
                    .InWorld(WorldOrder.Overhead, Ui.Pill(mTextTime, 150, 56))
                    .At(0, 2.2f)
                    .Hidden()
                    .Node
            )
            .Having(Collider.Box(2, 1.8f, new(0, 0.5f)));
    }
}

/*
 * Plays the visual side of a gain in one of two ways. Flying icons are copies of a hidden template
 * image: gold scatters and flies by tweens, diamonds and experience go straight to their counter
 * in a routine. Rising labels are kept in a list that Update moves upwards through RisingStack,
 * and a scheduler removes them. ShowRewardEffect picks the way from the effect type and item, but
 * the specific methods can be called directly.
 */
using System.Collections;

namespace Mantis.Game;

public enum ShowRewardEffectType
{
    None = 0,

    /// <summary>Icons fly to the top bar; for gold, diamonds and experience only.</summary>
    Fly = 1,

    /// <summary>A label rises from a point of the world.</summary>
    Slip = 2,
}

/// <summary>Shows gains as flying icons or rising labels. It changes no game state.</summary>
public sealed partial class ShowRewardComponent : CustomBehaviour
{
    const float FlightSpeed = 2000;
    const float LabelSpeed = 400;
    const float LabelSeconds = 0.5f;

    /// <summary>
    /// Oldest first, as RisingStack takes the last node for the newest.
    /// </summary>
    public readonly List<Node> mRewardNumberTemplateObjects = [];

    /// <summary>
    /// Gold tweens still running; Track adds them and takes them out on completion, so OnDestroy
    /// has only the unfinished ones to kill.
    /// </summary>
    readonly List<Tween> mEventList = [];

    public static ShowRewardComponent Instance => Globals.Require<ShowRewardComponent>();

    /// <summary>
    /// Turns an amount into a number of icons, so a large gain stays at 15: 99 gives 4, 100 gives
    /// 7, 2000 gives 15. Zero and negative amounts also give 4.
    /// </summary>
    public static int GetShowCount(long count) =>
        count switch
        {
            < 100 => 4,
            < 500 => 7,
            < 2000 => 10,
            _ => 15,
        };

    public void ShowRewardEffect(
        string propID,
        long count,
        ShowRewardEffectType effectType,
        Vector3 worldPosition = default
    )
    {
        // Slip takes any item. Fly with an item other than these three, and None, show nothing.
        switch (effectType, propID)
        {
            case (ShowRewardEffectType.Slip, _):
                ShowRewardPropNumber(propID, count, worldPosition);
                break;
            case (ShowRewardEffectType.Fly, Constant.Gold_ID):
                ShowGoldGet(count);
                break;
            case (ShowRewardEffectType.Fly, Constant.Diamond_ID):
                ShowDiamondGet(count);
                break;
            case (ShowRewardEffectType.Fly, Constant.Exp_ID):
                ShowExpGet(count);
                break;
        }
    }

    public void ShowGoldGet(long count) => BurstGold(mGoldImage.Node.Position.XY(), 1, GetShowCount(count));

    /// <summary>
    /// Here count is the number of coins itself, not an amount put through GetShowCount, so the
    /// caller must keep it small. The offsetRate scales how far the coins scatter.
    /// </summary>
    public void ShowGetGoldTrain(Vector3 worldPosition, float offsetRate, long count) =>
        BurstGold(ScreenPointOf(worldPosition), offsetRate, count);

    public void ShowDiamondGet(long count) => Burst(mDiamondImage, mDiamondDefaultEndPosition, count);

    public void ShowExpGet(long count) => Burst(mExpImage, mExpDefaultEndPosition, count);

    public void ShowRewardPropNumber(string propId, long count, Vector3 worldPosition = default)
    {
        // An unknown item gives neither label nor sound.
        if (StaticDataInterface.Props.GetProps(propId) is not { } prop)
            return;
        var label = mRewardNumberTemplate.Instantiate(mWorldLabels);
        label.Position = ScreenPointOf(worldPosition).WithZ(0);
        ViewHelper.UpdateSprite(
            $"Common/ImageRes/Props/{prop.Icon}.png",
            label.GetInChildren<Image>()!,
            true
        );
        label.GetInChildren<Label>()!.Text = GameFunction.GetScienceNumber(count);
        mRewardNumberTemplateObjects.Add(label);
        StartSchedulerOnce(
            () =>
            {
                // Leaves the list before it is destroyed, so Update no longer moves it. At 400 per
                // second for 0.5 s, a label rises about 200 in its life, plus any push from newer
                // ones.
                mRewardNumberTemplateObjects.Remove(label);
                label.Destroy();
            },
            LabelSeconds
        );
        // Runs after the new label is placed and listed, since the gap is measured between the
        // last two entries; the older ones move up until it is one label high.
        RisingStack.MakeRoom(mRewardNumberTemplateObjects, label.Height);
        PlayGainSound();
    }

    /// <summary>
    /// Instance can be used only once this has run, which is later than Awake.
    /// </summary>
    protected override void Start() => Globals.Set(this);

    protected override void Update()
    {
        base.Update();
        RisingStack.Rise(mRewardNumberTemplateObjects, LabelSpeed * Time.Delta);
    }

    protected override void OnDestroy()
    {
        mEventList.ForEach(tween => tween.Kill());
        mEventList.Clear();
    }

    /// <summary>
    /// Without a main camera the effect starts at the screen's centre.
    /// </summary>
    static Vector2 ScreenPointOf(Vector3 worldPosition) =>
        Camera.Main?.WorldToScreen(worldPosition) ?? Screen.Center;

    static int Spread(int reach) => RandomHelper.RandomRange(-reach, reach);

    static void PlayGainSound() => AudioManager.Instance.PlaySound("Sound/GetGold.mp3");

    /// <summary>
    /// Builds a new image from the template's sprite and size, so the icon is visible although the
    /// template is hidden.
    /// </summary>
    Node CopyOf(Image template, Vector2 screenPoint)
    {
        var icon = new Image(template.Sprite).Sized(template.Node.Size).Node;
        icon.SetParent(this);
        icon.Position = screenPoint.WithZ(0);
        return icon;
    }

    void BurstGold(Vector2 centre, float offsetRate, long count)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = CopyOf(mGoldImage, centre + new Vector2(Spread(30), Spread(100))).Scaled(1.1f);
            Track(Scatter(coin, offsetRate));
            // Runs alongside the scatter and destroys the coin at its end. Each coin's flight is
            // 0.02 s longer than the last, so they arrive in a stream: the first after 0.4 + 0.6 +
            // 0.3 = 1.3 s, the eleventh after 1.5 s.
            Track(FlyToCounter(coin, 0.6f + 0.02f * i).AppendCallback(coin.Destroy));
        }
        PlayGainSound();
    }

    /// <summary>The coin jumps up and sideways, then drops below its start.</summary>
    static Sequence Scatter(Node coin, float offsetRate)
    {
        var reach = RandomHelper.RandomRange(50, 200) * offsetRate;
        var dx = RandomHelper.RandomRange(0, 2) == 1 ? -reach : reach;
        // Negative for a positive rate, so the first move goes up by 0.8 of it and the second ends
        // below the start. With a spread of 0 and a rate of 1, the coin rises 160, then drops to
        // 200 under its start. Both targets are reckoned from the start position, as the coin has
        // not moved yet.
        var dy = (Spread(30) - 200) * offsetRate;
        return new Sequence(coin)
            .Append(coin.TweenMove(coin.Position + new Vector3(dx / 2, -0.8f * dy, 0), 0.2f))
            .Append(coin.TweenMove(coin.Position + new Vector3(dx, dy, 0), 0.25f).Eased(Ease.InSine));
    }

    Sequence FlyToCounter(Node coin, float seconds)
    {
        var end = mGoldDefaultEndPosition.Position;
        // The 0.4 s wait leaves time for most of the 0.45 s scatter. The shrink from 1.1 to 1 is
        // inserted at 0.6 s and ends 0.1 s before the coin lands.
        return new Sequence(coin)
            .AppendInterval(0.4f)
            .Append(coin.TweenMove(end + new Vector3(-20, 10, 0), seconds))
            .Append(coin.TweenMove(end, 0.3f))
            .Insert(0.6f, coin.TweenScale(1, seconds));
    }

    void Track(Tween tween) => mEventList.Add(tween.OnComplete(() => mEventList.Remove(tween)));

    /// <summary>
    /// Takes an amount and converts it itself, unlike BurstGold. Starts are 0.03 s apart, so the
    /// last of 15 icons appears after 0.42 s.
    /// </summary>
    void Burst(Image template, Node counter, long count)
    {
        for (var i = 0; i < GetShowCount(count); i++)
        {
            var start = template.Node.Position.XY() + new Vector2(Spread(100), Spread(100));
            StartRoutine(FlyStraight(template, start, counter.Position, delay: 0.03f * i));
        }
        PlayGainSound();
    }

    IEnumerator FlyStraight(Image template, Vector2 start, Vector3 end, float delay)
    {
        yield return Wait.Seconds(delay);
        var icon = CopyOf(template, start);
        yield return Wait.Seconds(0.5f);
        // MoveTowards stops at the target instead of passing it, so the distance does fall below 1
        // and the loop ends. After its half-second pause, an icon 1000 away needs about 0.5 s.
        while (Vector3.Distance(icon.Position, end) >= 1)
        {
            icon.Position = Maths.MoveTowards(icon.Position, end, FlightSpeed * Time.Delta);
            yield return null;
        }
        icon.Destroy();
    }
}

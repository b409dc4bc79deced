/*
 * Tests the garden statue, whose four slots are filled by shards. Owning a shard and showing it
 * are separate steps: Give changes what the player has, and the statue follows on a refresh
 * message or when the shard flies in from its dialog. The tests compare slot sprites and colours
 * before and after those steps. The pieces on show are kept in RunningManager, which the
 * constructor clears so that each test begins with an empty statue.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class StatueTests : IDisposable
{
    // A level that opens no quality, so that a shard's arrival leads to nothing more.
    readonly GameDriver mGame = GameDriver.AtLevel(3);

    public StatueTests()
    {
        // Guards the choice of level: if the tables change so that level 3 opens a quality, the
        // setup fails here and not somewhere inside a test.
        Assert.False(StaticDataInterface.Chapter.IsNewUnlockQuailty(3));
        RunningManager.Instance.mMantisStaues.Clear();
    }

    public void Dispose() => mGame.Dispose();

    StatueCtr Statue => mGame.All<StatueCtr>().Single();

    /// <summary>
    /// Slots count from 1 and the sprite list from 0, so slot 3 reads entry 2.
    /// </summary>
    string SlotSprite(int slot) =>
        Statue
            .Node.GetInChildren<MantisStatusItem>()!
            .mMantisStatusSpriteRenders[slot - 1]
            .ActiveSprite!.Name;

    static string IconOf(string shard) => StaticDataInterface.Props.GetProps(shard)!.Icon;

    /// <summary>What a slot shows before any shard: the first set's piece, greyed.</summary>
    static string EmptySlot(int slot) =>
        new[] { "statue_moss_base", "statue_moss_body", "statue_moss_claws", "statue_moss_head" }[slot - 1];

    [Fact]
    public void EachSlotShowsTheShardOfTheLowestSetAndAGmPassRedrawsAtOnce()
    {
        // In a shard's ID the first number is the set and the second the slot. Shard_6_3 and
        // Shard_7_3 compete for slot 3, and set 6 wins.
        mGame.Give("Shard_6_3", 1);
        mGame.Give("Shard_7_3", 1);
        mGame.Give("Shard_6_1", 1);
        // Giving shards does not redraw the statue; the message sent next does.
        Assert.Equal(EmptySlot(3), SlotSprite(3));
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_STATUE);
        mGame.Step();
        Assert.Equal(IconOf("Shard_6_3"), SlotSprite(3));
        Assert.Equal(IconOf("Shard_6_1"), SlotSprite(1));
        Assert.Equal(
            Color.White,
            Statue.Node.GetInChildren<MantisStatusItem>()!.mMantisStatusSpriteRenders[0].Color
        );
        // Slot 2 got no shard, so it keeps its grey tint while slot 1 is plain white.
        Assert.NotEqual(
            Color.White,
            Statue.Node.GetInChildren<MantisStatusItem>()!.mMantisStatusSpriteRenders[1].Color
        );
    }

    [Fact]
    public void AWonShardIsAnnouncedAndDrawnOnlyWhenItFliesIn()
    {
        mGame.Give("Shard_7_1", 1);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_STATUE);
        // Given after the refresh message and without another, so the player owns this shard while
        // its slot still looks empty.
        mGame.Give("Shard_7_2", 1);
        mGame.Step();
        Assert.Equal(EmptySlot(2), SlotSprite(2));
        Assert.NotEqual(
            Color.White,
            Statue.Node.GetInChildren<MantisStatusItem>()!.mMantisStatusSpriteRenders[1].Color
        );

        var dialog = mGame.Open<ObtainStatueDialog>(("propID", "Shard_7_2"));
        Assert.Contains("青苔身躯", mGame.Texts(dialog));
        mGame.Run(0.3f);
        mGame.Picture(nameof(ObtainStatueDialog));
        // Closing the dialog sends the shard on its way, and half a second later its slot is
        // coloured.
        mGame.TapOutside();
        mGame.Run(0.5f);
        Assert.False(mGame.IsOpen<ObtainStatueDialog>());
        Assert.Equal(
            Color.White,
            Statue.Node.GetInChildren<MantisStatusItem>()!.mMantisStatusSpriteRenders[1].Color
        );
        // Sorted first, so the check does not depend on the order in which the pieces were stored.
        Assert.Equal(["Shard_7_1", "Shard_7_2"], RunningManager.Instance.mMantisStaues.Values.Order());
    }

    [Fact]
    public void AShardWithoutARowMovesNothing()
    {
        mGame.ExpectError("Prop表中不存在Shard_9_9");
        Statue.PlayAnim("Shard_9_9");
        mGame.Run(0.5f);
        Assert.Empty(RunningManager.Instance.mMantisStaues);
    }

    [Fact]
    public void TheStatueExplainsItselfWhenTappedAndHidesItsTapAreaInTheTreeHole()
    {
        mGame.StandInForMissingDialogs();
        mGame.Tap("StatusClick");
        Assert.True(DialogManager.Instance.IsDialogExist(Constant.MantisStatusMsgDialog));
        // Clears the explanation away before the tap area's visibility is checked.
        DialogManager.Instance.DestroyAllDialog();
        mGame.Settle();

        // The two messages are opposites: this one hides the tap area and the next one shows it
        // again, both without a frame being run in between.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_IN_BREEDTREE);
        Assert.False(mGame.IsShown("StatusClick"));
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIGY_IN_BREEDHOLE);
        Assert.True(mGame.IsShown("StatusClick"));
    }
}

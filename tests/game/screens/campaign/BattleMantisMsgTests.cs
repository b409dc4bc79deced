/*
 * Plays one battle at level 10 to check the dialog with a unit's details: a tap opens it only once
 * the fight runs, and a message switches it to another unit. The steps build on each other, so
 * their order matters.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class BattleMantisMsgTests
{
    [Fact]
    public void DuringTheFightATapShowsAFighterOrTheBossAndLeavesTheButtonsFree()
    {
        using var game = GameDriver.AtLevel(10);
        game.OpenLevel();
        game.Tap(game.ViewOf(game.Players[0]));
        Assert.False(game.IsOpen<BattleMantisMsgDialog>());

        game.Tap("Fight");
        // The question comes up only in some cases, such as free places on the field.
        if (game.Popup is not null)
            game.Tap("ok");
        var boss = game.Enemies.Single(enemy => enemy.mBattleMantisInfo!.isBoss);
        game.Tap(game.ViewOf(boss));
        game.Run(0.5f);
        var dialog = game.Dialog<BattleMantisMsgDialog>();
        var bossRow = StaticDataInterface.Enemy.GetEnemy(boss.mBattleMantisInfo!.name)!;
        Assert.Equal(bossRow.Name, dialog.mNameTxt.Text);
        Assert.False(dialog.mMantisUIRootCtr.Node.Active);
        var resting = dialog.mContentTran.Position;

        var fighter = game.Players[0].mBattleMantisInfo!;
        // The open dialog must change its content in place, so its position is compared with the
        // one at rest.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_BATTLEMANTISMSG, fighter);
        game.Step();
        Assert.Equal(StaticDataInterface.MantisType.GetMantisType(fighter.ID)!.Name, dialog.mNameTxt.Text);
        Assert.True(dialog.mMantisUIRootCtr.Node.Active);
        Assert.Equal(resting, dialog.mContentTran.Position);
        // Values are rounded up, so 12.1 shows as 13, and an absent attribute counts as 0. The
        // labels' order matters.
        Assert.Equal(
            [
                .. new[]
                {
                    AttributeType.MaxHp,
                    AttributeType.AttackSpeed,
                    AttributeType.Attack,
                    AttributeType.MoveSpeed,
                }.Select(type => $"{(long)MathF.Ceiling(fighter.attributes.GetValueOrDefault(type))}"),
            ],
            dialog.mAttrsTxt.Select(label => label.Text)
        );

        // The button has to work while the dialog is showing.
        game.Tap("Exit");
        game.Tap("ok");
        game.Run(0.5f);
        Assert.False(game.IsOpen<BattleMantisMsgDialog>());
    }
}

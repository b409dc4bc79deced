/*
 * Names advert places by fixed Chinese texts, which differ from one another so that each place can
 * be told apart.
 */
namespace Mantis.Game;

/// <summary>The names of the places that offer a rewarded advert.</summary>
public static class DataConstant
{
    public const string AdPosition_GetMantis_GetMantis = "广告获取螳螂";
    public const string AdPosition_AdHangUpDoubleReward = "双倍挂机奖励";
    public const string AdPosition_Breeding_SkipTime = "虫茧跳过等待时长";
    public const string AdPosition_Breed_AdsCrazyMutation = "虫茧疯狂变异";
    public const string AdPosition_WindfallOfFortune = "天降横财奖励";
    public const string AdPosition_GetEventPointCount = "获取点数广告";
    /// <summary>
    /// Despite IsEnough in their names, this text and the next two say that gold, diamonds or
    /// experience have run short.
    /// </summary>
    public const string AdPosition_Gold_IsEnough = "金币不足";
    public const string AdPostion_Diamand_IsEnough = "钻石不足";
    public const string AdPostion_Exp_IsEnough = "经验不足";
    public const string AdPosition_MultGet_ChapterReward = "关卡双倍领取奖励";
}

/*
 * Supplies the game data for the rule tests as comma-separated text, each table under its name
 * with a header row first. RulesTest hands Load to the game driver, and Load runs four private
 * steps that fill the tables by theme. Rows refer to each other by ID across these steps, so
 * renaming or removing one means following its uses in the other tables. Semicolons hold lists
 * inside one cell, and lists in related columns pair up by position.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A whole game in a few rows, with numbers that are easy to reckon with.</summary>
static class SmallTables
{
    public static void Load()
    {
        LoadConfig();
        LoadCampaign();
        LoadMantises();
        LoadProgression();
    }

    /// <summary>
    /// StartMantis1 and StartMantis2 name rows of MantisType, and RulesTest reads the two starting
    /// mantises back as Grass and Leaf. TalentPowerBonus has three entries, in step with a
    /// TalentMaxLevel of 3.
    /// </summary>
    static void LoadConfig() =>
        TestTables.Load(
            "Config",
            """
            Key,Value
            StartGold,100
            StartStatueIDs,Shard_2_1
            StartGameLevelID,1
            StartMantis1,Mantis1
            StartMantis2,Leaf
            MaxHunger,1000
            EventPointMax,3
            EventPointCD,100
            EventTriggerCD,50
            EventMaxCount,2
            TalentMaxLevel,3
            TalentPowerBonus,0.1;0.2;0.3
            ATKAptitudeRatio,2
            QualityAddition,2
            FirstEggTime,3
            FirstMantisAddedAptitude,7
            BuWenDingBreedMantis1AddedAptitude,9
            ADGoldInadequateCount,2
            ADDiamondInadequateCount,1
            ADExpInadequateCount,1
            ADGoldInadequate,0.5
            ADDiamondInadequate,2
            ADRewardGold,1
            ADRewardDiamond,3
            ADRewardTime,30
            """
        );

    static void LoadCampaign()
    {
        // Chapter 1 pairs Gold with 100 and Hour with 1 as its reward. Chapter 3 leaves
        // UnlockQuality blank, so an empty cell is covered too.
        TestTables.Load(
            "Chapter",
            """
            LevelId,Name,UnlockQuality,RewardPropType,RewardPropNum,OnHookPropType,OnHookPropNum,ADExpReward,Formation,Mantis
            1,草地,107,Gold;Hour,100;1,Gold;Diamond,100;10,40,Pair,Mantis1;Leaf
            2,竹林,106,Gold,200,Gold;Diamond,200;20,50,Pair,Mantis1;Leaf
            3,山顶,,Diamond,5,Gold;Diamond,300;30,60,Pair,Mantis1;Leaf
            """
        );
        TestTables.Load("Formation", "ID,FormationMsg", "Pair,2&0&0|3&1&1");
        // Ant's weights 0;100;0 line up with the three RewardPropNum columns, so only the middle
        // one carries weight: 20 Gold and 0 Diamond. Odd names two props but has one number per
        // column, so its lists differ in length.
        TestTables.Load(
            "Intruder",
            "Id,RewardPropType,RewardPropNum1,RewardPropNum2,RewardPropNum3,RewardPropNumWeight",
            "Ant,Gold;Diamond,1;1,20;0,3;3,0;100;0",
            "Odd,Gold;Diamond,1,1,1,1;1;1"
        );
        TestTables.Load(
            "Unlock",
            "Key,Type,Parameter",
            "OfflineRewardsUnlock,1,1",
            "FeedUnlock,1,1",
            "TrainEventUnlock,1,1"
        );
        TestTables.Load("PublicAttribute", "ID,InitialValue", "20901,7200");
        // The rows stand in the reverse of their ID order, so file order and ID order can be told
        // apart.
        TestTables.Load("Guide", "GuideID,ID,Index", "Later,2,1", "First,1,1");
    }

    static void LoadMantises()
    {
        // Quality, CareerTendency and UniqueTalent hold keys of the Quality, CareerAttrTemplate
        // and Talent tables below.
        TestTables.Load(
            "MantisType",
            """
            Id,Name,Quality,SpecialUnits,CareerTendency,HP,ATK,UniqueTalent,UniqueTalentLevel,SellProp,PropValue,GoodsType,RewardIDs,RewardCount
            Mantis1,草,107,0,1,100,50,,,Gold,10,1,Diamond,5
            Leaf,叶,107,0,1,150,10,,,Gold;Exp,20;3,1,Diamond,5
            Orchid,兰,106,0,3,100,100,Sting,2,Gold,30,1,Diamond,5
            Pearl,珠,106,1,1,200,100,,,Gold,40,1,Diamond,5
            """
        );
        TestTables.Load(
            "Quality",
            """
            Quality,LastAptitudeMax,LastAptitudeMin,QualityAptitude,QualityAppraise,MaxTalentNum
            106,110,5,10,0.2;0.4;0.6;0.8,3
            107,50,0,0,0.2;0.4;0.6;0.8,2
            """
        );
        // QualityWeigh pairs with Quality: 1;0 puts all the weight on 106 and 0;9 on 107, while
        // 1;1 in generation 3 leaves both open. FlairUp holds one number more than
        // FlairIntervalWeight in each row.
        TestTables.Load(
            "MantisBreed",
            """
            Generation,QualityLevel,FlairInterval,FlairIntervalWeight,FlairUp,PromoteQualificationsMin,PromoteQualificationsMax,FlairPrice,Quality,QualityWeigh,VarietyQuality
            1,107,0,0;1,-20;2;4,1,10,30,106;107,1;0,1;0
            2,107,3,1;0,-90;-80;0,2,20,61,106;107,0;9,0;9
            3,106,3,1,30;40,3,60,90,106;107,1;1,1;1
            """
        );
        TestTables.Load("MantisEgg", "Egg,EggTime", "106,200", "107,100");
        TestTables.Load(
            "CareerAttrTemplate",
            "Career,BAT,MSPD,FOF,NormalAttack",
            "1,1.5,3,2,Slash",
            "3,2,4,9,Shoot"
        );
        // Four talents are one more than the largest MaxTalentNum, 3, which leaves one to try
        // beyond the limit.
        TestTables.Load("Talent", "ID", "Sting", "Shell", "Leap", "Roar");
        TestTables.Load(
            "MantisEvent",
            """
            BubbleId,TriggerWeight,Unlock,RewardType,RewardValue1,RewardValue2
            1,10,1,1,2,0.5
            3,10,1,3,0,0
            4,10,1,4,0,0
            5,10,1,5,0,0
            6,10,1,6,0,0
            7,10,3,7,0,0
            """
        );
    }

    static void LoadProgression()
    {
        TestTables.Load(
            "Prop",
            """
            Id,Name,Type,Parameter,Icon
            Gold,金币,1,0,gold
            Diamond,钻石,2,0,zuanshi
            Exp,经验,3,0,gold
            7DayPoint,积分,0,0,gold
            Hour,金币券,101,60,gold
            HalfHour,钻石券,102,30,gold
            """
        );
        // ConsumeNum is negative and pairs with ConsumeProp: Id 2 at level 1 takes 60 Gold and 2
        // Diamond. The level 0 rows have a value but no cost.
        TestTables.Load(
            "StrengthenLevel",
            """
            Id,Level,ATRValue,ConsumeProp,ConsumeNum,ChapterUnlock,PageType
            2,1,0.5,Gold;Diamond,-60;-2,0,2
            2,2,1,Gold,-1,2,2
            6,0,4,,,0,1
            6,1,6,Gold,-10,0,1
            7,0,1,,,0,1
            11,0,10,,,0,1
            12,0,60,,,0,1
            """
        );
        // TaskNext links MainTask1 to MainTask2 to MainTask3, whose blank cell ends the chain.
        // Hatcher lists Gold with a count of 0 beside 9 Diamond, a zero entry within a real
        // reward.
        TestTables.Load(
            "Task",
            """
            ID,TaskNext,TaskKind,TaskType,FinishCondition,CompleteNumber,CompleteType,Des,GoodsType,RewardIDs,RewardCount
            MainTask1,MainTask2,4,3,-1,2,0,放生,1,Diamond,1
            MainTask2,MainTask3,4,8,-1,2,0,收集,1,Diamond,2
            MainTask3,,4,1,1,1,0,过关,1,Diamond,3
            Hatcher,,3,2,-1,2,0,孵化,1;1,Diamond;Gold,9;0
            Week_1_101,,9,2,-1,1,0,,1;1,Gold;7DayPoint,20;10
            Week_1_301,,9,2,-1,2,0,,1,7DayPoint,10
            Week_1_302,,9,2,-1,5,1,,1,7DayPoint,10
            Week_2_101,,9,11,-1,1,0,,1,7DayPoint,10
            """
        );
        // Each Week task above carries 10 of 7DayPoint, equal to the RequirePoint of either chest,
        // so changing one number shifts what a single task can reach.
        TestTables.Load(
            "SevenDayTaskReward",
            "Id,Round,RequirePoint,RewardType,RewardId,RewardNum",
            "Chest1,1,10,3,Orchid,1",
            "Chest2,2,10,1,Gold,1"
        );
        TestTables.Load("SignIn", "DayIndex,GoodsType,GoodsID,GoodsCount", "1,1,Gold,11", "2,3,Orchid,1");
        TestTables.Load("AdsCountReward", "Count", "2");
    }
}

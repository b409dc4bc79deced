/*
 * Checks that a record keeps its content through storage, from three sides: a record with its
 * fields filled by reflection, a stored save, and random play with restarts in between. Filled
 * builds the first record, and Describe makes two records comparable. For random play, Moves lists
 * the possible actions, Play runs a generated script of them, and AssertSound checks the rules of
 * the record after each step.
 */
using System.Collections;
using CsCheck;
using Mantis.Game;

namespace Mantis.Tests;

public sealed class RecordStorageTests : RulesTest
{
    /// <summary>
    /// Counts down, so each value handed out is different and map keys come in falling order. A
    /// storage format that sorted its keys, or swapped two fields, would then be noticed.
    /// </summary>
    int mNextNumber = 1_000_000;

    [Fact]
    public void ARecordWithEveryFieldFilledComesBackEqualAndInOrder()
    {
        var record = (UserModel)Filled(typeof(UserModel));

        PrefsEx.SetObject(Constant.KEY_USER_SAVE_DATA, record);
        var loaded = UserModel.Load();

        Assert.Equal(Describe(record), Describe(loaded));
        // The derived property is not part of the save and has to come back as null, not with a
        // stored value that may be out of date.
        Assert.All(loaded.mMyMantisInfos.Values, mantis => Assert.Null(mantis.mantisProperty));
    }

    [Fact]
    public void ASaveOfTheFirstReleaseStillLoads()
    {
        var stored = File.ReadAllText(Repository.PathOf("tests/game/data/model/save-1.0.txt"));
        // The line break that may end the text file is not part of the record.
        PrefsEx.SetString(Constant.KEY_USER_SAVE_DATA, stored.Trim());

        // The expected values below are those in the stored text, so a changed field name or
        // format that loses one of them shows here.
        var record = UserModel.Load();

        var orchid = record.mMyMantisInfos.Values.Last();
        var egg = record.mMantisEggInfos[1];
        var cell = Assert.Single(record.mBattleMantisPostions);
        var pending = record.mTrainEventInfos[77];
        Assert.Equal(
            (2, 400, 1),
            (record.mChapterID, record.mProps["Gold"], record.mAchievementInfos["Hatcher"].times)
        );
        Assert.Equal(
            ("Orchid", 1000, 80, 3, "Sting 2"),
            (orchid.ID, orchid.hunger, orchid.extraZiZhi, orchid.index, Text(orchid.talentInfos.Values))
        );
        Assert.Equal(
            ("Orchid", 106, 3, 60, 7),
            (egg.mantisInfo2.ID, egg.quality, egg.downTime, egg.openPrice, egg.childMantisInfo.extraZiZhi)
        );
        Assert.Equal((1, 2, orchid.uid), (cell.px, cell.py, cell.uid));
        Assert.Equal(
            (orchid.uid, 4, 2, 0.5f),
            (pending.mantisUID, pending.eventID, pending.selectRewardCount, pending.cancleRewardCount)
        );
    }

    [Fact]
    public void RandomPlayWithRestartsKeepsTheRecordSound()
    {
        // A script has 40 to 120 steps, each a pair of a move's index and a number. Moves is
        // called here just for its length, so a new entry in the list is drawn without any change
        // here.
        var steps = Gen.Select(Gen.Int[0, Moves().Length - 1], Gen.Int[0, 999]).Array[40, 120];
        // The game's state is shared through static members, so the scripts must run on one thread
        // or they would mix.
        steps.Sample(Play, iter: 12, threads: 1);

        void Play((int Move, int Number)[] script)
        {
            // Starts each script from the same state, which lets CsCheck run a failing script
            // again and look for a shorter one.
            NewGame();
            // At 0.5 the random play reaches both outcomes of variation and of talent inheritance
            // often.
            TestTables.SetConfig(("BreedVariationProbability", 0.5), ("TalentInheritProbability", 0.5));
            var moves = Moves();
            foreach (var (move, number) in script)
            {
                moves[move](number);
                // A move may be refused for lack of props, and the dialog for that is the one
                // dialog a move may leave open.
                if (DialogManager.Instance.IsDialogExist())
                    Opened(Constant.PropNoEnoughDialog);
                AssertSound();
            }
        }
    }

    /// <summary>
    /// One number feeds several choices, so some are taken from n / 7 or n / 10 to keep them from
    /// moving together. The range of n is 0 to 999: n - 300 therefore both spends and earns, and n
    /// * 3 minutes reaches just under 50 hours, enough to cross days. A move may well be refused;
    /// what counts is that the record stays sound.
    /// </summary>
    Action<int>[] Moves() =>
        [
            n => ApiHelper.UpdateProps(Pick(["Gold", "Diamond", "Hour"], n), n - 300),
            n => ApiHelper.UpdateGoods(GoodsType.Mantis, Pick(["Mantis1", "Leaf", "Orchid"], n), 1),
            n => ApiHelper.SellMantis(Uid(n)),
            n => ApiHelper.UpdateMantisStatus(Uid(n), Pick([MantisPlace.Breed, MantisPlace.TreeHole], n / 7)),
            n => ApiHelper.GenerateEgg(Uid(n), Uid(n / 10), n % 2),
            n => ApiHelper.OpenMantisEgg(n % 2),
            n => ApiHelper.AddMantisTalent(Uid(n), Pick(["Sting", "Shell", "Leap"], n / 10), 1),
            n => ApiHelper.UpLevelMyMantisTalent(Uid(n), "Sting"),
            n => ApiHelper.RemoveMyMantisTalent(Uid(n), "Sting"),
            n => ApiHelper.UpMyMantisZiZhi(Uid(n), n / 9f),
            n => ApiHelper.UpLevelStrength(Pick([StrengthType.Attack, StrengthType.BreedSlot], n)),
            n => ApiHelper.UpdateBattleWar([new() { uid = Uid(n) }]),
            n => ApiHelper.StartFooding(n % 4),
            n => ApiHelper.EndBattle(isWin: true, 1 + n % 2),
            _ => ApiHelper.SignIn(),
            _ => ApiHelper.ReceiveGuideTaskReward(),
            _ => ApiHelper.ReceiveChallengeTaskReward("Week_1_101"),
            _ => ApiHelper.RececiveOnHookReward(1),
            _ => ApiHelper.ExectTrainEvent(User.mTrainEventInfos.Keys.FirstOrDefault(), selectIndex: 2),
            n => Restart(TimeSpan.FromMinutes(n * 3)),
            _ => AssertRestartLosesNothing(),
        ];

    /// <summary>
    /// The remainder turns any number from 0 up into a valid index. The list must not be empty, or
    /// the division fails.
    /// </summary>
    static T Pick<T>(IReadOnlyList<T> options, int number) => options[number % options.Count];

    /// <summary>
    /// Relies on at least one owned mantis, which AssertSound secures by asking for two types after
    /// each step.
    /// </summary>
    static long Uid(int number) => Pick([.. User.mMyMantisInfos.Keys], number);

    void AssertRestartLosesNothing()
    {
        // Sets the refresh time to now, so that the restart finds no gap to credit and the two
        // descriptions can be equal.
        User.UpdateReflashTime();
        var saved = Describe(User);
        Restart();
        Assert.Equal(saved, Describe(User));
    }

    static void AssertSound()
    {
        var owned = User.mMyMantisInfos;
        Assert.All(User.mProps.Values.Append(User.mFoodCount), count => Assert.True(count >= 0));
        // Each key must be the uid of the mantis stored under it, since the other parts of the
        // record refer to mantises by uid.
        Assert.Equal(owned.Keys, owned.Values.Select(mantis => mantis.uid));
        Assert.Distinct(owned.Values.Select(mantis => mantis.index));
        // Selling must not go so far that fewer than two different types remain.
        Assert.True(owned.Values.DistinctBy(mantis => mantis.ID).Count() >= 2);
        Assert.All(User.mBattleMantisPostions, cell => Assert.True(owned.ContainsKey(cell.uid)));
        // A mantisUID of 0 marks an event that concerns no particular mantis; any other uid has to
        // be owned.
        Assert.All(
            User.mTrainEventInfos.Values,
            pending => Assert.True(pending.mantisUID == 0 || owned.ContainsKey(pending.mantisUID))
        );
        // Compares the fight power that the mantis reports with one derived afresh, so a change to
        // talents or aptitude that leaves an old result behind is caught.
        Assert.All(
            owned.Values,
            mantis =>
                Assert.Equal(GameFunction.DeriveProperty(mantis).fightPower, mantis.GetRealData().fightPower)
        );
    }

    /// <summary>A value in which nothing has its default, and whose maps are in falling key order after a removal.</summary>
    object Filled(Type type)
    {
        var number = mNextNumber--;
        if (type == typeof(string))
            return $"text {number}";
        // The number need not belong to a named member, so storage has to keep enum values it has
        // no name for.
        if (type.IsEnum)
            return Enum.ToObject(type, number);
        // A bool becomes true. ChangeType throws when the number does not fit, so a byte or short
        // field in the record would fail here and need a case of its own.
        if (type.IsPrimitive)
            return Convert.ChangeType(number, type);

        // Needs a constructor without parameters. The recursion ends at strings, enums and
        // primitives, so a type that contains itself would never finish.
        var value = Activator.CreateInstance(type)!;
        var arguments = type.GenericTypeArguments;
        switch (value)
        {
            case IDictionary map:
                for (var i = 0; i < 4; i++)
                {
                    map.Add(Filled(arguments[0]), Filled(arguments[1]));
                    // Removing the first entry before the last is added leaves a gap. A map that
                    // puts new entries into such gaps would lose the order of insertion.
                    if (i == 2)
                        map.Remove(map.Keys.Cast<object>().First());
                }
                break;
            case IList list:
                list.Add(Filled(arguments[0]));
                list.Add(Filled(arguments[0]));
                break;
            default:
                // Takes the public instance fields by reflection, so a field added to the record
                // later is covered without a change here.
                foreach (var field in type.GetFields().Where(field => !field.IsStatic))
                    field.SetValue(value, Filled(field.FieldType));
                break;
        }
        return value;
    }
}

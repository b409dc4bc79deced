using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A new game on <see cref="SmallTables"/>, waiting at the enter button: all services and no screens.</summary>
public abstract class RulesTest : IMessageHandler, IDisposable
{
    static readonly JsonSerializerOptions sStoredFields = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(type =>
        {
            // The cached view is not stored, and the dirty flag is no part of the player's progress.
            foreach (
                var member in type.Properties.Where(each =>
                    each.Name is nameof(MantisBaseInfo.mantisProperty) or nameof(UserModel.mDataIsChanged)
                )
            )
                member.ShouldSerialize = (_, _) => false;
        }),
    };

    bool mIsTimeTrusted = true;

    protected RulesTest() => Game = Launch();

    protected static UserModel User => UserModel.Instance;
    protected static long Gold => User.GetPropsCount("Gold");

    /// <summary>The first starting mantis.</summary>
    protected static MyMantisInfo Grass => User.mMyMantisInfos.GetAt(0).Value;

    /// <summary>The second starting mantis.</summary>
    protected static MyMantisInfo Leaf => User.mMyMantisInfos.GetAt(1).Value;
    protected static string Banner => ShowFinishedEffectComponent.Instance.mText.Text;

    private protected GameDriver Game { get; private set; }

    /// <summary>The game's messages, in the order in which they were sent.</summary>
    protected List<string> Heard { get; } = [];

    void IMessageHandler.MessageCallbackHandler(string route, object? msg) => Heard.Add(route);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected MyMantisInfo Own(string typeID) => Game.GiveMantis(typeID);

    protected static void Teach(MyMantisInfo mantis, params (string Id, int Level)[] talents)
    {
        foreach (var (id, level) in talents)
            User.AddMyMantisTalent(mantis.uid, id, level);
    }

    protected static string Text(IEnumerable<GoodsInfo> goods) =>
        string.Join(", ", goods.Select(each => $"{each.ID} {each.count}"));

    protected static string Text(IEnumerable<TalentInfo> talents) =>
        string.Join(", ", talents.Select(each => $"{each.Id} {each.level}"));

    /// <summary>Every stored field as text, maps in their order.</summary>
    protected static string Describe(UserModel record) => JsonSerializer.Serialize(record, sStoredFields);

    /// <summary>The toasts since the last call.</summary>
    protected List<string> TakeToasts()
    {
        List<string> toasts = [.. Game.Toasts];
        Game.Toasts.Clear();
        return toasts;
    }

    /// <summary>The operation calls back once as done, and marks the record for saving.</summary>
    protected static void AssertDone(Action<Action<int>> operation)
    {
        var before = Describe(User);
        User.mDataIsChanged = false;
        Assert.Equal([ApiResult.Done], CodesOf(operation));
        Assert.True(User.mDataIsChanged || Describe(User) == before, "The change would not be saved.");
    }

    /// <summary>The operation is done, lists these goods, and has really granted the currencies among them.</summary>
    protected static void AssertGrants(string goods, Action<Action<int, List<GoodsInfo>?>> operation)
    {
        var before = User.mProps.ToDictionary();
        List<GoodsInfo>? listed = null;
        AssertDone(done =>
            operation(
                (code, granted) =>
                {
                    listed = granted;
                    done(code);
                }
            )
        );
        Assert.Equal(goods, Text(listed!));
        foreach (var entry in listed!.Where(each => each.ID is "Gold" or "Diamond" or "Exp"))
            Assert.Equal(before.GetValueOrDefault(entry.ID) + entry.count, User.GetPropsCount(entry.ID));
    }

    /// <summary>The operation calls back once as refused, shows this toast or none, and changes nothing.</summary>
    protected void AssertRefused(string? toast, Action<Action<int>> operation)
    {
        var before = Describe(User);
        TakeToasts();
        Assert.Equal([ApiResult.Refused], CodesOf(operation));
        Assert.Equal(toast, TakeToasts().SingleOrDefault());
        Assert.Equal(before, Describe(User));
    }

    protected void AssertRefused(string? toast, Action<Action<int, List<GoodsInfo>?>> operation) =>
        AssertRefused(toast, (Action<int> done) => operation((code, _) => done(code)));

    /// <summary>Waits for the one open dialog, closes it and answers its parameters.</summary>
    protected Dictionary<string, object?> Opened(string path)
    {
        Game.RunUntil(() => !DialogManager.Instance.IsCreating, within: 1);
        Game.Step(0);
        var dialog = Assert.Single(DialogManager.Instance.dialogNode.Children).Get<BaseDialog>()!;
        Assert.Equal(Path.GetFileNameWithoutExtension(path), dialog.GetType().Name);
        DialogManager.Instance.DestroyDialog(dialog);
        Game.Step(0);
        return dialog.GetParameter() ?? [];
    }

    protected void Wait(int seconds) => Game.Run(seconds, frameTime: 1);

    /// <summary>Quits as the player would, and starts again after a while.</summary>
    protected void Restart(TimeSpan after = default, bool isTimeTrusted = true)
    {
        mIsTimeTrusted = isTimeTrusted;
        Game.Stage.Quit();
        Game.Relaunch(after);
        Game.FinishStartUp();
    }

    protected void NewGame()
    {
        Game.Dispose();
        Game = Launch();
    }

    static List<int> CodesOf(Action<Action<int>> operation)
    {
        var codes = new List<int>();
        operation(codes.Add);
        return codes;
    }

    GameDriver Launch() =>
        GameDriver.AtTitle(
            new()
            {
                Settings = settings =>
                    (settings.NTP_CHECK_ENABLE, settings.NtpServers) = (!mIsTimeTrusted, []),
                Prepare = Prepare,
                Tables = SmallTables.Load,
            }
        );

    void Prepare(Stage stage)
    {
        ProbeDialogs.AddTo(stage.Assets);
        foreach (var route in typeof(Constant).GetFields().Where(field => field.Name.StartsWith("MSG_")))
            MessageManager.Instance.AddListener((string)route.GetValue(null)!, this);
    }
}

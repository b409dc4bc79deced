using Zq.Combat;

namespace Mantis.Tests;

/// <summary>A running framework battle on an empty stage. An error or warning that a test does not expect fails it.</summary>
public abstract class CombatTest : IDisposable
{
    /// <summary>Exact in binary, so that sums of frames are too.</summary>
    protected const float Frame = 0.25f;

    readonly TempFolder mFolder = new();
    readonly List<string> mExpected = [];
    readonly TestStage mStage;

    /// <param name="files">The asset folder's contents, by file name.</param>
    protected CombatTest(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
            File.WriteAllText(mFolder.File(name), text);
        mStage = new(mFolder.Path);
        DataAssets.AddTo(Assets);
        Place(Context);
        Context.StartBattle();
    }

    protected static MasterEntity Master => MasterEntity.Instance!;
    protected static IEnumerable<Entity> AllEntities => Master.Entities.Values.SelectMany(list => list);

    /// <summary>How many times a <see cref="Mark"/> has been reached.</summary>
    protected static int Marks => AllEntities.OfType<ActionExecution_WaitTime>().Count();

    protected BattleContext Context { get; } = new();
    protected AssetCatalog Assets => mStage.Stage.Assets;
    protected List<string> Logged => [.. mStage.Log.Infos, .. mStage.Log.Warnings, .. mStage.Log.Errors];

    public void Dispose()
    {
        List<string> complaints = [.. mStage.Log.Errors, .. mStage.Log.Warnings];
        mStage.Log.Clear();
        mFolder.Dispose();
        mStage.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(complaints, line => !mExpected.Any(line.Contains));
    }

    /// <summary>An action that holds nothing up and leaves an execution to count.</summary>
    protected static Action_WaitTime Mark() => new() { mWaitEnd = false };

    protected static BuffAbilityEntity Give(UnitEntity unit, BuffDataObject asset)
    {
        var buff = unit.AttachBuffAbility(asset);
        buff.ActivateAbility();
        return buff;
    }

    protected Node Place(IElement element, Vector3 at = default)
    {
        mStage.Add(element).Node.Position = at;
        return element.Node;
    }

    protected static Template Projectile<T>()
        where T : Behaviour, new() =>
        new(() => new T().Having(new Body { IsTrigger = true }, new CollisionListener3D()));

    /// <summary>A unit of radius 1, unless its model says otherwise. No time passes.</summary>
    protected UnitEntity Spawn(
        GroupType team = GroupType.SelfTeam,
        Vector3 at = default,
        UnitDataObject? asset = null,
        float lifeTime = -1
    )
    {
        var view = new GameUnitView
        {
            mUnitData = asset ?? new(),
            mModelRoot = new(),
            mGroupType = team,
            mLeftTime = lifeTime,
        };
        asset?.UnitMode?.Instantiate(view.mModelRoot);
        Place(view.With(view.mModelRoot).Having(new Body(), new NavAgent()), at);
        mStage.Step(0);
        return view.mUnitEntity!;
    }

    protected void Run(float seconds) => mStage.Step(Frame, frames: (int)(seconds / Frame));

    protected void ExpectLog(params string[] texts)
    {
        mExpected.AddRange(texts);
        Assert.All(texts, text => Assert.Contains(Logged, line => line.Contains(text)));
    }
}

namespace Mantis.Game;

/// <summary>The tunables of the battle scene.</summary>
public sealed class BattleConfigData : CustomBehaviour
{
    public float mLineAttackSameEnemyNeedDis = 2.5f;

    /// <summary>The distance moved in a line that doubles a ground smash.</summary>
    public float mLineDisAdditionBaseDis = 5;
    public int mComposeTreasureNeedNum = 3;
    public float mCanDrawLineMaxDis = 30;
    public float mAutoFightAdditionalConsumeMp = 1.2f;
    public float mAutoFightSafePosRange = 3;
    public float mAutoFightSafePosProbability = 0.3f;
    public int mRefreshTreasureNeedMoney = 10;
    public float mTurretBasePosX;
    public float mTurretBasePosY;
    public float mTurretBaseIntervalX = 0.5f;
    public float mTurretBaseIntervalY = 0.5f;
    public float mLineAttackMoveSpeed = 40;
    public float mLineAttackStaticTime = 0.2f;
    public int mTalentClassNum = 4;
    public float mDefaultPickUpRange = 2;

    /// <summary>What the pool is filled with before a battle, as often as <see cref="mTemplateNumList1"/> says.</summary>
    public List<Template> mTemplateObjectList = [];
    public List<int> mTemplateNumList1 = [];
    public List<string> mTemplateStringList = [];
    public List<int> mTemplateNumList2 = [];
    public float mUseAceDisMinDis;
    public float mUseAceDisMaxDis;
    public int mFreeRefreshTalentNum = 1;

    public static BattleConfigData Instance => Globals.Require<BattleConfigData>();

    protected override void Awake() => Globals.Set(this);
}

namespace Mantis.Game;

/// <summary>
/// The statue's shards that are owned, and the quality of mantis that the whole statue brings. Each piece is
/// drawn from the best set that the player holds it of, so the pieces are named with their sets' qualities.
/// </summary>
public sealed partial class MantisStatusMsgDialog : NoticeDialog
{
    const int Pieces = 4;
    const int StatuePart = 300;
    const string PiecePath = "Scene/MainScene/Res/";

    static readonly Color sMissing = Theme.Ink.WithAlpha(0.18f);

    static readonly Dictionary<int, string> sQualityNames = new()
    {
        [107] = "七品",
        [106] = "六品",
        [105] = "五品",
        [104] = "四品",
        [103] = "三品",
        [102] = "二品",
        [101] = "一品",
        [100] = "极品",
    };

    protected override void Start()
    {
        ShowMissingPieces();
        Dictionary<int, Static_Prop_t> shown = [];
        List<int> qualities = [];
        foreach (var shard in GameFunction.GetStatueShardID().Values)
        {
            if (StaticDataInterface.Props.GetProps(shard) is not { } prop)
                continue;
            qualities.Add(prop.Quality);
            // A piece number that the statue does not have would index past its images.
            if (prop.Parameter is < 1 or > Pieces)
                continue;
            shown[prop.Parameter] = prop;
            var piece = mMantisStatusImg[prop.Parameter - 1];
            ViewHelper.UpdateSprite($"{PiecePath}{prop.Icon}.png", piece);
            piece.Color = Color.White;
        }
        var quality = qualities.Count > 0 ? qualities.Min() : 0;
        // Without a shard there is no quality, and no label to show for it.
        mQualityImg.SetActive(quality != 0);
        if (quality != 0)
            ViewHelper.UpdateSprite(
                $"Common/ImageRes/MantisQuality/txt_tongyong_pinzhi{quality}.png",
                mQualityImg,
                true
            );
        mDesTxt.Text =
            $"拥有神秘力量的螳螂雕像，拼凑出完整的螳螂雕像后可育出<color=#FE3D63>{QualityName(quality)}</color>螳螂。";
        var set = SetOf(quality);
        ShowPieceCount(set);
        ShowPieceCaptions(shown, set);
        ShowLacking(quality, set);
    }

    static string QualityName(int quality) => sQualityNames.GetValueOrDefault(quality, "");

    /// <summary>The shards of the statue of that quality, by piece number.</summary>
    static Dictionary<int, Static_Prop_t> SetOf(int quality) =>
        StaticDataInterface
            .Props.GetAllDatasByType(StatuePart)
            .Where(shard => shard.Quality == quality && shard.Parameter is >= 1 and <= Pieces)
            .DistinctBy(shard => shard.Parameter)
            .ToDictionary(shard => shard.Parameter);

    static bool IsOwned(Static_Prop_t shard) => UserModel.Instance.GetPropsCount(shard.Id) > 0;

    /// <summary>How many pieces of the statue of that quality are owned, of all it has.</summary>
    void ShowPieceCount(Dictionary<int, Static_Prop_t> set)
    {
        mPieceCountTxt.Node.Parent!.Active = set.Count > 0;
        mPieceCountTxt.Text = $"已收集 {set.Values.Count(IsOwned)}/{set.Count}";
    }

    /// <summary>Under the statue, the shard that each piece is drawn from and its quality, or the piece still to win.</summary>
    void ShowPieceCaptions(Dictionary<int, Static_Prop_t> shown, Dictionary<int, Static_Prop_t> set)
    {
        var anyShard = StaticDataInterface.Props.GetAllDatasByType(StatuePart);
        foreach (var (i, (name, quality)) in mPieceCaptions.Index())
        {
            var number = i + 1;
            if (shown.GetValueOrDefault(number) is { } held)
            {
                name.Text = held.Name;
                quality.Text = QualityName(held.Quality);
                quality.Color = Theme.Quality(held.Quality);
                continue;
            }
            name.Text =
                (set.GetValueOrDefault(number) ?? anyShard.Find(shard => shard.Parameter == number))?.Name
                ?? "";
            quality.Text = "未获得";
            quality.Color = Theme.Grey;
        }
    }

    /// <summary>What the named set still lacks, which is what its quality waits for.</summary>
    void ShowLacking(int quality, Dictionary<int, Static_Prop_t> set)
    {
        var lacking = set.Values.Where(shard => !IsOwned(shard)).OrderBy(shard => shard.Parameter).ToList();
        mLackingTxt.SetActive(set.Count > 0);
        mLackingTxt.Text =
            lacking.Count == 0
                ? $"{QualityName(quality)}雕像已经集齐"
                : $"还差{string.Join('、', lacking.Select(shard => shard.Name))}";
    }

    /// <summary>A piece still to win shows as a shadow of the same piece of any statue.</summary>
    void ShowMissingPieces()
    {
        var shards = StaticDataInterface.Props.GetAllDatasByType(StatuePart);
        foreach (var (i, piece) in mMantisStatusImg.Index())
        {
            if (shards.Find(shard => shard.Parameter == i + 1) is not { } any)
                continue;
            ViewHelper.UpdateSprite($"{PiecePath}{any.Icon}.png", piece);
            piece.Color = sMissing;
        }
    }
}

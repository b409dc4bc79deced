namespace Mantis.Game;

/// <summary>The statue's shards that are owned, and the quality of mantis that the whole statue brings.</summary>
public sealed class MantisStatusMsgDialog : NoticeDialog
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

    readonly Image[] mMantisStatusImg = [.. Enumerable.Range(0, Pieces).Select(_ => new Image())];
    readonly Image mQualityImg = new();
    readonly Label mDesTxt = Ui.Paragraph("", 680, 130);
    readonly Label mPieceCountTxt = Ui.Caption("", Theme.SmallText);

    protected override void Start()
    {
        ShowMissingPieces();
        List<int> qualities = [];
        foreach (var shard in GameFunction.GetStatueShardID().Values)
        {
            if (StaticDataInterface.Props.GetProps(shard) is not { } prop)
                continue;
            qualities.Add(prop.Quality);
            // A piece number that the statue does not have would index past its images.
            if (prop.Parameter is < 1 or > Pieces)
                continue;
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
            $"拥有神秘力量的螳螂雕像，拼凑出完整的螳螂雕像后可育出<color=#FE3D63>{sQualityNames.GetValueOrDefault(quality, "")}</color>螳螂。";
        ShowPieceCount(quality);
    }

    /// <summary>How many pieces of the statue of that quality are owned, of all it has.</summary>
    void ShowPieceCount(int quality)
    {
        var pieces = StaticDataInterface
            .Props.GetAllDatasByType(StatuePart)
            .FindAll(shard => shard.Quality == quality && shard.Parameter is >= 1 and <= Pieces);
        var owned = pieces.Count(shard => UserModel.Instance.GetPropsCount(shard.Id) > 0);
        mPieceCountTxt.Node.Parent!.Active = pieces.Count > 0;
        mPieceCountTxt.Text = $"已集齐 {owned}/{pieces.Count}";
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

    protected override Node Layout() =>
        Ui.Window(
            "螳螂雕像",
            800,
            900,
            ButtonClick,
            Ui.Panel(
                    UiArt.Inset,
                    560,
                    520,
                    [
                        Ui.Rays(520).Tinted(Theme.Gold.WithAlpha(0.4f)),
                        .. mMantisStatusImg.Select(piece => piece.Sized(360, 468)),
                    ]
                )
                .With(
                    mQualityImg.Anchored(Anchor.TopLeft, 70, -30),
                    Ui.Pill(mPieceCountTxt, 200).Anchored(Anchor.TopRight, -120, -34)
                )
                .Pinned(Anchor.Top, 0, -30),
            mDesTxt.Pinned(Anchor.Top, 0, -580),
            Ui.Button("Confirm", "知道了", ButtonClick).Small().Pinned(Anchor.Bottom, 0, 30)
        );
}

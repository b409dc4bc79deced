namespace Mantis.Game;

partial class ChapterMapDialog
{
    const string SeatName = "SeatPoint";
    const string Folder = "Dialog/ChapterMapDialog/Res/";

    /// <summary>The chapters that the map has room for, one seat each.</summary>
    public const int Regions = 6;

    /// <summary>The size of one chapter's stretch of the map, which its art has.</summary>
    static readonly Vector2 sRegion = new(440, 1500);

    /// <summary>Where a chapter's seat lies in its region, from the region's left edge and middle; the road winds.</summary>
    static readonly Vector2 sHighSeat = new(220, 190),
        sLowSeat = new(220, -210);

    protected override Node Layout() =>
        Ui.Page(
                "冒险地图",
                ButtonClick,
                Ui.Scroll(1080, sRegion.Y, Map(), isVertical: false).Sized(1080, sRegion.Y).At(0, -80),
                Ui.Caption("左右拖动地图，点击章节查看关卡", Theme.SmallText).Anchored(Anchor.Bottom, 0, 100)
            )
            // Above the page's own title and close button.
            .With(
                mGuoGuanZhanJiangObj = Banner().Hidden(),
                mChapterMsgDialog.Hidden().Having(new DialogPage())
            );

    Node Map() =>
        mCurContentRect = new Node("Map")
            .Sized(sRegion.X * Regions, sRegion.Y)
            .With(
                Ui.Row(0, Enumerable.Range(1, Regions).Select(Region)).Aligned(Anchor.Left).Stretched(),
                mMapPointRoot = new Node("Seats")
                    .Stretched()
                    .With(Enumerable.Range(0, Regions).Select(Seat))
                    .With(mRoleObj = Ui.Icon(Folder + "map_role.png", 120).Named("Marker").Hidden().Node)
            );

    static Image Region(int number) => new Image(Folder + $"map_region_{number}.png").Sized(sRegion);

    static Node Seat(int index)
    {
        var seat = index % 2 == 0 ? sHighSeat : sLowSeat;
        return new Node(SeatName).Anchored(Anchor.Left, sRegion.X * index + seat.X, seat.Y);
    }

    static Node Banner() =>
        Ui.Box(
                900,
                600,
                Ui.Rays(900),
                Ui.Ribbon(Ui.Title("过关斩将")).Scaled(1.3f).Having(IdleMotion.Pulse(0.04f, 1.2f))
            )
            .At(0, 200);
}

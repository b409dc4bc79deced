/*
 * Builds sprite paths by putting a number into a fixed file name; the views pass the result to
 * ViewHelper.UpdateSprite. The path methods do not check the number, so a value without a matching
 * image still yields a path. ShowKind alone touches an image: it decides whether a badge shows and
 * loads its sprite.
 */
namespace Mantis.Game;

/// <summary>The paths of the frames, labels and badges that all views of a mantis share.</summary>
public static class MantisSprites
{
    /// <summary>
    /// Stops before the number and extension, which Pedestal and MantisWidget append: kind 2 gives
    /// img_dizuo_dizuo2.png.
    /// </summary>
    public const string PedestalPath = Folder + "MantisQuality/img_dizuo_dizuo";
    public const string EmptyCell = Folder + "MantisCard/card_empty.png";
    public const string CaptionBand = Folder + "MantisCard/card_band.png";
    public const string PowerIcon = Folder + "MantisCard/card_power.png";
    public const string AptitudeIcon = Folder + "MantisCard/card_aptitude.png";
    public const string MoltIcon = Folder + "MantisCard/card_molt.png";

    const string Folder = "Common/ImageRes/";

    public static string QualityBackground(int quality) =>
        $"{Folder}MantisQuality/img_tongyong_pinzhi{quality}.png";

    public static string QualityPlate(int quality) =>
        $"{Folder}MantisQuality/img_xiaoban_pinzhi{quality}.png";

    public static string QualityLabel(int quality) =>
        $"{Folder}MantisQuality/txt_tongyong_pinzhi{quality}.png";

    public static string Career(int career) => $"{Folder}MantisCareer/img_liebiao_zhanshi{career}.png";

    public static string Pedestal(int kind) => $"{PedestalPath}{kind}.png";

    public static string KindBadge(int kind) => $"{Folder}MantisQuality/img_liebiao_{kind}.png";

    public static string AptitudeGrade(int grade) => $"{Folder}ZhiZiQuality/img_liebiao_zizhidi{grade}.png";

    public static string TalentFrame(int level) => $"{Folder}SkillQuality/img_liebiao_tianfudi{level}.png";

    /// <summary>Shows the badge of a special kind and hides it for the plain one. An unknown kind changes nothing.</summary>
    public static void ShowKind(Image badge, int kind)
    {
        // A cast to an enum accepts any int, so an undefined kind has to be caught here before it
        // becomes a path.
        if (!Enum.IsDefined((MantisKind)kind))
            return;
        badge.SetActive(kind != (int)MantisKind.PuTong);
        if (badge.Node.Active)
            ViewHelper.UpdateSprite(KindBadge(kind), badge, true);
    }
}

/*
 * Composes a mantis from separate images: it looks up the type's head, body and claw rows and
 * loads each row's Mod into the layers that LayersOf names for its position. Wings have no row of
 * their own; they take the body's Mod and can be hidden. SetMantiParts remembers the head's Mod
 * and the body's row, which SetSad and CtrIsShowMantisWing need before they can load anything.
 * SetMantisLight loads nothing and only tints the images.
 */
namespace Mantis.Game;

/// <summary>The still portrait of a mantis type, in a square of <paramref name="side"/> pixels.</summary>
public sealed partial class MantisUIRoot(float side = MantisPortrait.DrawingSide) : Behaviour
{
    /// <summary>The tints of a collected type and of one still to be found.</summary>
    public Color[] mColor32s = [Color.White, Color.Hex(0x1c1a18)];

    readonly Image mTui1Img = new();
    readonly Image mTui2Img = new();
    readonly Image mQianZhua1Img = new();
    readonly Image mQianZhua2Img = new();
    readonly Image mChiBang1Img = new();
    readonly Image mChiBang2Img = new();
    readonly Image mShenTiImg = new();
    readonly Image mTouImg = new();
    readonly string mPath = PortraitLayer.Folder;
    Static_MantisBodyParts_t? mMantisBodyPartData;
    /// <summary>
    /// Null until a head has been loaded; SetSad does nothing before that.
    /// </summary>
    string? mHeadMod;

    (Image Image, PortraitLayer Layer)[] Wings =>
        [(mChiBang1Img, PortraitLayer.FarWing), (mChiBang2Img, PortraitLayer.NearWing)];

    public void SetMantiParts(string mantisTypeID)
    {
        // An unknown type leaves the portrait as it was drawn before.
        if (StaticDataInterface.MantisType.GetMantisType(mantisTypeID) is not { } type)
            return;
        foreach (var part in MantisPortrait.PartsOf(type))
        {
            Load(LayersOf((MantisPartType)part.Position), part.Mod);
            if (part.Position == (int)MantisPartType.Head)
                mHeadMod = part.Mod;
            if (part.Position != (int)MantisPartType.Body)
                continue;
            // Stored before the wings are switched, because CtrIsShowMantisWing loads them from
            // this row; in the other order they would come from the body drawn previously.
            mMantisBodyPartData = part;
            CtrIsShowMantisWing(MantisPortrait.ShowsWings);
        }
    }

    /// <summary>Shows a type that has not been collected as a shadow.</summary>
    public void SetMantisLight(string mantisID)
    {
        if (StaticDataInterface.MantisType.GetMantisType(mantisID) is not { } type)
        {
            Log.Error($"不存在{mantisID}");
            return;
        }
        var tint = mColor32s[UserModel.Instance.mSampleMantisTypeIDs.Contains(mantisID) ? 0 : 1];
        // Looks the three ids up itself, since MantisPortrait.PartsOf drops a missing row silently
        // and here each one is logged.
        foreach (var id in new[] { type.AccessoryHead, type.AccessoryClaw, type.AccessoryBody })
        {
            if (StaticDataInterface.MantisBodyParts.GetMantisPart(id) is { } part)
                Tint((MantisPartType)part.Position, tint);
            else
                Log.Error($"不存在{id}");
        }
    }

    public void SetShowOrHide(bool isShow) => this.SetActive(isShow);

    /// <summary>Puts the sad face of the drawn type on, or the plain one back.</summary>
    public void SetSad(bool isSad)
    {
        // Swaps only the head image. The next SetMantiParts that finds a head row loads the plain
        // face again.
        if (mHeadMod is { } mod)
            Load([(mTouImg, isSad ? PortraitLayer.SadHead : PortraitLayer.Head)], mod);
    }

    public void CtrIsShowMantisWing(bool isShow)
    {
        mChiBang1Img.SetActive(isShow);
        mChiBang2Img.SetActive(isShow);
        // Hidden wings load no sprite; they are fetched when shown, once a body is known.
        if (isShow && mMantisBodyPartData is { } body)
            Load(Wings, body.Mod);
    }

    public bool IsContiansOne(string mantisID) => false;

    (Image Image, PortraitLayer Layer)[] LayersOf(MantisPartType position) =>
        position switch
        {
            MantisPartType.Head => [(mTouImg, PortraitLayer.Head)],
            MantisPartType.Claw =>
            [
                (mQianZhua1Img, PortraitLayer.FarClaw),
                (mQianZhua2Img, PortraitLayer.NearClaw),
            ],
            MantisPartType.Body =>
            [
                (mTui1Img, PortraitLayer.FarLegs),
                (mTui2Img, PortraitLayer.NearLegs),
                (mShenTiImg, PortraitLayer.Body),
            ],
            _ => [],
        };

    void Load((Image, PortraitLayer)[] layers, string mod)
    {
        foreach (var (image, layer) in layers)
            ViewHelper.UpdateSprite(mPath + layer.FileName(mod), image, true);
    }

    void Tint(MantisPartType position, Color tint)
    {
        // LayersOf leaves the wings out of the body, so they are added here; otherwise an
        // uncollected type would be a shadow with untinted wings.
        foreach (var (image, _) in LayersOf(position).Concat(position == MantisPartType.Body ? Wings : []))
            image.Color = tint;
    }
}

namespace Mantis.Game;

/// <summary>The templates of the skills' bullets, blasts and marks, by the names that skill assets use.</summary>
sealed class SkillArt : IAssetSource
{
    /// <summary>Template name and sprite of each bullet, which points along +x.</summary>
    static readonly (string Name, string Sprite)[] sBullets =
    [
        ("BladeShot", "skill_blade"),
        ("SwordWave", "skill_sword_wave"),
        ("Fireball", "skill_fireball"),
        ("FireGround", "skill_fire_ground"),
        ("Firecracker", "skill_firecracker"),
        ("OilDrum", "skill_oil_drum"),
        ("FireDragon", "skill_dragon"),
        ("Bolt", "skill_bolt"),
        ("ThunderBall", "skill_thunder_ball"),
        ("WindBlade", "skill_wind_blade"),
        ("Cyclone", "skill_cyclone"),
        ("Venom", "skill_venom"),
        ("VenomCloud", "skill_venom_cloud"),
        ("SoulFire", "skill_soul"),
        ("SpiritOrb", "skill_orb"),
        ("MeowBomb", "skill_bomb"),
        (BattleLeiQiuExecution.StartEffect, "skill_thunder_mark"),
    ];

    /// <summary>Template name and sprite of each blast, which swells and fades.</summary>
    static readonly (string Name, string Sprite)[] sBlasts =
    [
        ("BladeHit", "skill_blade_hit"),
        ("FireBlast", "skill_fire_blast"),
        ("ThunderHit", "skill_thunder_hit"),
        ("WindHit", "skill_wind_hit"),
        ("VenomBlast", "skill_venom_cloud"),
        ("QuakeRing", "skill_quake"),
    ];

    public void Register(AssetCatalog catalog)
    {
        foreach (var (name, sprite) in sBullets)
            catalog.RegisterWorldObject(name, () => new SpriteRenderer(WorldTemplates.ArtFolder + sprite));
        foreach (var (name, sprite) in sBlasts)
            catalog.RegisterWorldObject(name, () => WorldTemplates.Burst(sprite, 0.4f));
    }
}

/*
 * Gives the catalog a builder function for each of three named world objects; the coin's also
 * wires up its click or touch area.
 */
namespace Mantis.Game;

/// <summary>The templates of the garden's coins, food and taps.</summary>
sealed class GardenAssets : IAssetSource
{
    public const string HitEffect = "Hit";
    const float CoinReach = 0.55f;

    public void Register(AssetCatalog catalog)
    {
        catalog.RegisterWorldObject(BreedScene.GoldTemplate, Coin);
        catalog.RegisterWorldObject(BreedScene.FoodTemplate, () => GardenArt.Food().Node);
        catalog.RegisterWorldObject(HitEffect, () => WorldTemplates.Burst("hit_spark", 0.35f));
    }

    static Node Coin()
    {
        var look = GardenArt.Coin();
        look.Order = WorldOrder.Pickups;
        // A circle centred 0.3 above the origin, so it spans heights -0.25 to 0.85; the component
        // and the node share this one collider.
        var reach = Collider.Circle(CoinReach, new(0, 0.3f));
        return new Node().With(look).Having(new BreedGoldComponent(look, reach), reach);
    }
}

namespace Mantis.Game;

/// <summary>An area's scenes, templates and file loaders. Every class of this kind is found at launch.</summary>
public interface IAssetSource
{
    void Register(AssetCatalog catalog);
}

namespace Mantis.Tests;

/// <summary>Every egg has a look in its nest, a breaking animation and a picture in its dialog.</summary>
sealed class CocoonCheck : IContentCheck
{
    public void Run(Content content)
    {
        foreach (var egg in content["MantisEgg"].Rows)
        {
            var look = egg["Mod"];
            look.NeedsAsset($"Figures/Garden/Egg/{look.Text}.svg");
            look.NeedsAsset($"Figures/Garden/Hatching/{look.Text}.svg");
            egg["Egg"].NeedsAsset($"Dialog/CocoonBreakDialog/Res/img_fanyu_chongjian{egg["Egg"].Text}.svg");
        }
    }
}

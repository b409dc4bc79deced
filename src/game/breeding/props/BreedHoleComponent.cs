namespace Mantis.Game;

/// <summary>The way out of the tree hole: a tap goes back to the clearing.</summary>
public sealed class BreedHoleComponent : CustomBehaviour, IColliderHandler
{
    public void Init() { }

    public void OnMouseClick()
    {
        if (Pointer.IsOverUi)
            return;
        Log.Debug("BreedHoleComponent BreedHoleComponent BreedHoleComponent");
        BreedManager.Instance.mScene?.ChangeCameraToTree();
    }
}

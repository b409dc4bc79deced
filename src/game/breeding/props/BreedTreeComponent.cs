namespace Mantis.Game;

/// <summary>The tree: a tap looks into its hole, once the hole is open.</summary>
public sealed class BreedTreeComponent : CustomBehaviour, IColliderHandler
{
    public void Init() { }

    public void OnMouseClick()
    {
        Log.Debug("BreedTreeComponent BreedTreeComponent BreedTreeComponent");
        if (Pointer.IsOverUi || !GameFunction.IsUnlockTreeHoles(true))
            return;
        BreedManager.Instance.mScene?.ChangeCameraToHole();
    }
}

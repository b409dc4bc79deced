/*
 * Switches the food mode of BreedManager on or off at each accepted tap; a tap over the UI, or
 * while feeding is locked, leaves it as it was.
 */
namespace Mantis.Game;

/// <summary>The food bag: a tap arms or disarms throwing.</summary>
public sealed class BreedFoodComponent : CustomBehaviour, IColliderHandler
{
    public void Init() { }

    public void OnMouseClick()
    {
        Log.Debug("BreedTreeComponent BreedTreeComponent BreedTreeComponent");
        if (Pointer.IsOverUi || !GameFunction.IsUnlockFeed(true))
            return;
        var manager = BreedManager.Instance;
        if (manager.mIsFoodMode)
            manager.StopFoodMode();
        else
        {
            manager.StartFoodMode();
            GuideManager.Instance?.FinishedCommand(GuideCommand.OpenFoodBag);
        }
        // Read back from the manager, so the open bag shows the mode in force.
        manager.mScene?.mFoodOpenObject.Active = manager.mIsFoodMode;
    }
}

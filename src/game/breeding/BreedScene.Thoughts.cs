namespace Mantis.Game;

// A mantis's thought of food: beside its status bubble, over its head and clear of the display over the garden.
partial class BreedScene
{
    /// <summary>
    /// Canvas pixels between the top of a mantis's head, hat included, and the foot of its thought: more than the
    /// thought bobs (<see cref="GardenArt.FoodThought"/>).
    /// </summary>
    const float ThoughtRise = 10;

    /// <summary>
    /// The two places of a mantis's thought on its canvas: beside the status bubble on the side of the head, and
    /// beside it on the other side; both high enough that the thought clears the top of the dressed head.
    /// </summary>
    (Vector2 Beside, Vector2 Across) ThoughtPlaces(UnitCanvasComponent canvas, Rect cover, Node view)
    {
        var status = canvas.mCanvasGroupStatusObject.AnchoredPosition;
        var top = canvas.Node.WorldToLocal(view.Position + new Vector3(0, cover.Top, 0)).Y;
        var y = MathF.Max(status.Y + sFoodThoughtOffset.Y, top + ThoughtRise + FoodThoughtSize / 2);
        return (new(status.X + sFoodThoughtOffset.X, y), new(status.X - sFoodThoughtOffset.X, y));
    }

    /// <summary>
    /// Keeps a shown thought off the display over the garden: beside the status bubble, or else across it. The
    /// thought's bob goes on wherever it stands.
    /// </summary>
    internal void PlaceFoodThought(BattleMantisObjectData mantis)
    {
        if (mantis is not { mFoodThought: { } thought, mThoughtPlaces: var (beside, across) })
            return;
        var bob = thought.AnchoredPosition - (mantis.mIsThoughtAcross ? across : beside);
        bool IsClearAt(Vector2 place)
        {
            thought.AnchoredPosition = place + bob;
            return IsClearOfPanels(thought.WorldRect);
        }
        mantis.mIsThoughtAcross = !IsClearAt(beside) && IsClearAt(across);
        thought.AnchoredPosition = (mantis.mIsThoughtAcross ? across : beside) + bob;
    }
}

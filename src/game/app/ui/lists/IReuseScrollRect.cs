namespace Mantis.Game;

/// <summary>The data behind a <see cref="ReuseScrollRectCtrl"/>.</summary>
public interface IReuseScrollRect
{
    Vector2 GetItemSize();

    /// <summary>Negative when cells overlap.</summary>
    Vector2 GetItemGap();

    int GetAllDataCount();

    /// <summary>
    /// The first entries that hold something. Empty entries after them fill the view but do not lengthen the
    /// list, so that it never rests on a screen of empty cells.
    /// </summary>
    int GetFilledCount() => GetAllDataCount();

    /// <summary>Makes so many further views, already under the scroll view's content.</summary>
    List<Node> CreateUIItems(int count);

    /// <param name="itemIndex">The view's number, in the order of creation.</param>
    void UpdateItem(int itemIndex, int dataIndex);

    /// <summary>The columns of a vertical list.</summary>
    int GetEachLineCount();

    /// <summary>Room below the last row of a vertical list.</summary>
    int GetBottom();
}

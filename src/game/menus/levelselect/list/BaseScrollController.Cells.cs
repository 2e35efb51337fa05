/*
 * Keeps a chain of cells, ordered by item index, over the visible part of the list. ResetCells
 * starts again with a single cell at the initial scroll position, FillCells adds neighbours until
 * the active zone is covered, and CycleUseCells moves cells from one end to the other during
 * scrolling. UpdateCells binds the existing cells again in place. All of them bind through
 * UpdateCell, which hides a cell whose index lies outside the items.
 */
namespace Zanth;

// Making, binding and recycling the cells.
public abstract partial class BaseScrollController<T>
{
    BaseScrollCell<T> Head => cells.First!.Value;

    BaseScrollCell<T> Tail => cells.Last!.Value;

    void ResetCells()
    {
        foreach (var cell in cells)
            cell.Node.DestroyNow();
        cells.Clear();
        // The position is set before the search below, because Scrolled is read from the content's
        // place.
        scrollRect.NormalisedPosition = scrollPosition = GetInitedNormalizedPos();

        int index = 0;
        // Finds the first item that ends beyond the scrolled distance. With cells of 520, spacing
        // 30 and no padding, a distance of 1200 passes the ends 520 and 1070 and stops at 1620,
        // index 2. An empty list still asks for the size of index 0 and gets a hidden cell.
        for (float end = StartPadding + GetCellSize(0); end <= Scrolled && index < CellData.Count - 1;)
            end += spacing + GetCellSize(++index);
        CreateFirstCell(index);
    }

    void UpdateCells()
    {
        BaseScrollCell<T>? previous = null;
        foreach (var cell in cells)
        {
            // The first cell keeps its index and place; the others count on from it and are placed
            // again, since their sizes may have changed.
            UpdateCell(cell, previous == null ? cell.dataIndex : previous.dataIndex + 1, ScrollMoveMode.None);
            if (previous != null)
            {
                PlaceAfter(cell, previous);
                Inset(cell);
            }
            previous = cell;
        }
    }

    void FillCells()
    {
        if (cells.Count == 0)
            CreateFirstCell(0);
        while (ActiveTailEdge >= TailOf(Tail) + spacing && Tail.dataIndex != CellData.Count - 1)
        {
            var cell = CreateCell(Tail.dataIndex + 1);
            PlaceAfter(cell, Tail);
            cells.AddLast(cell);
        }
        // There is no index check on this side, so a cell made before item 0 becomes a hidden
        // placeholder.
        while (Scrolled > 0 && ActiveHeadEdge <= HeadOf(Head) - spacing)
        {
            var cell = CreateCell(Head.dataIndex - 1);
            PlaceBefore(cell, Head);
            cells.AddFirst(cell);
        }
    }

    void CycleUseCells(Vector2 delta)
    {
        if (cells.Count == 0)
            return;
        float onwards = Vector2.Dot(delta, Onwards);
        // A positive value means scrolling towards the end, so cells wholly before the active zone
        // move to the tail. The head or tail may be a placeholder, so GetCellSize must also accept
        // indexes outside the list.
        while (onwards > 0 && HeadOf(Head) + GetCellSize(Head.dataIndex) <= ActiveHeadEdge)
            MoveCellFirstToLast();
        while (onwards < 0 && TailOf(Tail) - GetCellSize(Tail.dataIndex) >= ActiveTailEdge)
            MoveCellLastToFirst();
    }

    // A lone cell is both head and tail, so its new place is measured before it is bound and resized.
    void MoveCellFirstToLast()
    {
        var (link, distance) = (cells.First!, TailOf(Tail) + spacing);
        UpdateCell(link.Value, Tail.dataIndex + 1, ScrollMoveMode.ToLast);
        PlaceHead(link.Value, distance);
        Inset(link.Value);
        cells.Remove(link);
        cells.AddLast(link);
    }

    void MoveCellLastToFirst()
    {
        var (link, distance) = (cells.Last!, HeadOf(Head) - spacing);
        UpdateCell(link.Value, Head.dataIndex - 1, ScrollMoveMode.ToFirst);
        // The length is read after binding, which may have changed it. With the old head at 1100,
        // spacing 30 and a new length of 520, the cell starts at 550.
        PlaceHead(link.Value, distance - LengthOf(link.Value.Node));
        Inset(link.Value);
        cells.Remove(link);
        cells.AddFirst(link);
    }

    void CreateFirstCell(int index) => PlaceHead(cells.AddLast(CreateCell(index)).Value, DistanceOf(index));

    BaseScrollCell<T> CreateCell(int index)
    {
        var cell = cellObject.Clone().Require<BaseScrollCell<T>>();
        cell.SetAnchors(Content.AnchorMin, Content.AnchorMax);
        Content.Attach(cell.Node);
        // Bound here, before the caller places the cell, because PlaceBefore and TailOf depend on
        // its length.
        UpdateCell(cell, index, ScrollMoveMode.None);
        return cell;
    }

    void UpdateCell(BaseScrollCell<T> cell, int index, ScrollMoveMode mode)
    {
        if (mode != ScrollMoveMode.None)
            cell.OnBeginMove(mode);
        cell.dataIndex = index;
        // Outside the items the cell keeps its last length and content and is only hidden, so it
        // still takes up room in the chain.
        bool hasItem = index >= 0 && index < CellData.Count;
        if (hasItem)
        {
            SetLength(cell.Node, GetCellSize(index));
            cell.UpdateContent(CellData[index]);
        }
        cell.Node.Active = hasItem;
        if (mode != ScrollMoveMode.None)
            cell.OnEndMove(mode);
    }
}

namespace Vexmoor.Stage;

/// <summary>Gives its active children equal cells, row by row from the top left.</summary>
public sealed class Grid : Component, IArranger
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Without a number, all the children stand in one row.</summary>
    public int? Columns { get; set; }

    /// <summary>Makes the rectangle as large as its cells need.</summary>
    public bool FitsContent { get; set; }

    public void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i] is { IsActive: true, Rect: not null } ? 1 : 0;

        int columns = Math.Max(Columns ?? count, 1);
        Vector2 pitch = CellSize + Spacing;
        ScreenRect rect = Node.RequireRect();
        if (FitsContent)
            rect.Size = new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing + Padding.Total;

        Area room = rect.Bounds.Shrink(Padding);
        var first = new Vector2(room.Min.X, room.Max.Y - CellSize.Y);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true, Rect: { } child })
                continue;

            (int row, int column) = Math.DivRem(cell++, columns);
            child.Size = CellSize;
            child.Node.LocalPosition = new Vector3(first + new Vector2(column, -row) * pitch + CellSize * child.Pivot, 0);
        }
    }
}

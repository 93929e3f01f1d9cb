namespace Skate.Game.DevTools;

/// <summary>A page of buttons in fixed cells, with a status at the top right. It outlives any exception of its service.</summary>
public abstract class CellPage : Component
{
    private const float CellWidth = 200f;
    private const float CellHeight = 100f;
    private const float CornerHeight = 150f;
    private const float Margin = 4f;
    private const int Rows = 3;

    private (string Label, Action Call)[]? _cells;

    /// <summary>Down the first column, then down the second.</summary>
    protected virtual (string Label, Action Call)[] CreateCells() => [];

    protected virtual string? Status() => null;

    protected sealed override void OnDrawGui()
    {
        // The cells do not grow with the window, so their text must not either.
        Gui.FontSize /= Gui.Scale;
        _cells ??= CreateCells();
        for (int i = 0; i < _cells.Length; i++)
        {
            var cell = new Rect(i / Rows * CellWidth, i % Rows * CellHeight, CellWidth, CellHeight);
            if (Gui.Button(cell.Inset(Margin, Margin), _cells[i].Label))
                Guard(_cells[i].Call);
        }
        Guard(DrawStatus);
        if (Gui.Button(Corner(Display.Height - CornerHeight), "Back"))
            TestManager.Open();
    }

    private static Rect Corner(float y) => new Rect(Display.Width - CellWidth, y, CellWidth, CornerHeight).Inset(Margin, Margin);

    private static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Error("Error: " + exception.Message);
        }
    }

    private void DrawStatus()
    {
        if (Status() is not { } status)
            return;
        Gui.Box(Corner(0f));
        Gui.Label(Corner(0f).Inset(Gui.FontSize / 2f, 0f), status, TextPivot.MiddleCenter);
    }
}

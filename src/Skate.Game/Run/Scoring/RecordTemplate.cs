namespace Skate.Game;

/// <summary>A row of a score table, local or online.</summary>
public sealed class RecordTemplate
{
    public string name = "";
    public int score;
    public string date = "";
}

/// <summary>The highest score first.</summary>
public sealed class RecordListSorter : IComparer<RecordTemplate>
{
    public int Compare(RecordTemplate? x, RecordTemplate? y) => Nullable.Compare(y?.score, x?.score);
}

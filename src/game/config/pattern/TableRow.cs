using System.Reflection;

namespace LadleLane.Game;

/// <summary>Base of every table row. The public fields are the columns; whatever is derived from them is a property.</summary>
public abstract class TableRow<TRow> where TRow : TableRow<TRow>, new()
{
    /// <summary>A new row with the same columns and nothing derived yet.</summary>
    public TRow Clone()
    {
        var copy = new TRow();
        foreach (var column in typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance))
            column.SetValue(copy, column.GetValue(this));
        return copy;
    }
}

namespace LadleLane.Game;

/// <summary>One line of the upgrade popup's details: a value now and after the next step.</summary>
public class UpgradeAttribute : ZoUIComponent
{
    [ZoUIObject("value1")] private Text _Txt1 = null!;
    [ZoUIObject("arr")] private Node _Arr = null!;
    [ZoUIObject("value2")] private Text _Txt2 = null!;

    private Color? _gainColor;

    /// <summary>
    /// At the last star only the final value shows, and so it does for a value that the next step leaves as it is, in the plain
    /// colour: an arrow and the gain's colour would promise an improvement. A value of 0 hides the line.
    /// </summary>
    public void Show(int star, params int[] valuesByStar)
    {
        AssignNodes();
        _gainColor ??= _Txt2.Color;
        var hasNext = star < valuesByStar.Length;
        var now = valuesByStar[star - 1];
        var next = hasNext ? valuesByStar[star] : now;
        var unchanged = hasNext && next == now;
        Node.SetActive(now != 0 && next != 0);
        _Txt1.Node.SetActive(hasNext && !unchanged);
        _Arr.SetActive(hasNext && !unchanged);
        _Txt2.Color = unchanged ? _Txt1.Color : _gainColor.Value;
        _Txt1.Value = $"{now}";
        _Txt2.Value = $"{next}";
    }
}

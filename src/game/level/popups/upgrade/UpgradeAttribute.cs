namespace LadleLane.Game;

/// <summary>One line of the upgrade popup's details: a value now and after the next step.</summary>
public class UpgradeAttribute : ZoUIComponent
{
    [ZoUIObject("value1")] private Text _Txt1 = null!;
    [ZoUIObject("arr")] private Node _Arr = null!;
    [ZoUIObject("value2")] private Text _Txt2 = null!;

    /// <summary>At the last star only the final value shows. A value of 0 hides the line.</summary>
    public void Show(int star, params int[] valuesByStar)
    {
        AssignNodes();
        var hasNext = star < valuesByStar.Length;
        var now = valuesByStar[star - 1];
        var next = hasNext ? valuesByStar[star] : now;
        Node.SetActive(now != 0 && next != 0);
        _Txt1.Node.SetActive(hasNext);
        _Arr.SetActive(hasNext);
        _Txt1.Value = $"{now}";
        _Txt2.Value = $"{next}";
    }
}

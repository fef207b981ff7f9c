namespace LadleLane.Game;

/// <summary>Says why a reward of the pass cannot be claimed.</summary>
public sealed class GoldenTicketTextTipView : TipBubble
{
    [ZoUIObject("tips/ani/group/Text")] private ZoUILangText _text = null!;

    public void ShowTips(Vector3 position, int textId)
    {
        AssignNodes();
        _text.SetTextId(textId);
        ShowTips(position);
    }
}

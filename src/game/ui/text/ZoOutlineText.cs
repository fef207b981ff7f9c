namespace LadleLane.Game;

/// <summary>Shows one string twice, as an outline and as the value on top of it, each in its own opaque colour.</summary>
public class ZoOutlineText : ZoUIComponent
{
    public string text = "";
    public Color m_OutLineColor = Color.Black;
    public Color m_ValueColor = Color.Black;

    [ZoUIObject("outline")] private Text _outline = null!;
    [ZoUIObject("value")] private Text _value = null!;

    public void UpdateContent()
    {
        AssignNodes();
        _outline.Value = _value.Value = text;
        _outline.Color = m_OutLineColor.WithAlpha(1);
        _value.Color = m_ValueColor.WithAlpha(1);
    }

    protected override void Tick()
    {
        if (_outline.Value != text || _value.Value != text)
        {
            UpdateContent();
        }
    }
}

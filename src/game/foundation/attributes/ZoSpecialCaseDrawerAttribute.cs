namespace LadleLane.Game;

/// <summary>Base of the markers that ask a content editor for a control; they do nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public abstract class ZoSpecialCaseDrawerAttribute : Attribute
{
    public string Tip { get; set; } = "";
}

/// <summary>Asks for a drop-down menu.</summary>
public sealed class ZoDropdownMenuAttribute(string label, params string[] menus) : ZoSpecialCaseDrawerAttribute
{
    public string Label { get; } = label;
    public string[] DropdownMenus { get; } = menus;
    public int DropdownmenuSelected { get; set; }
    public string ConditionCallbackMethod { get; set; } = "";
}

/// <summary>Asks for a button that calls the method.</summary>
public sealed class ZoEditorButtonAttribute(string text = "") : ZoSpecialCaseDrawerAttribute
{
    public string Text { get; } = text;
    public int SelectedEnableMode { get; set; }
}

/// <summary>Asks for a button that shows while another method says so.</summary>
public sealed class ZoEditorButtonConditionAttribute(string text, string conditionCallbackMethod) : ZoSpecialCaseDrawerAttribute
{
    public string Text { get; } = text;
    public string ConditionCallbackMethod { get; } = conditionCallbackMethod;
}

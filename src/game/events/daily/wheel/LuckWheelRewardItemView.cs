/*
 * Draws one wheel prize from its config row: SetData sets picture and amount, and ShowLight and
 * HideLight switch one animator flag on and off.
 */
namespace LadleLane.Game;

/// <summary>One segment of the wheel.</summary>
public sealed class LuckWheelRewardItemView : ZoUIComponent
{
    public const int FirstId = 1001;

    private const string LightParameter = "ShowLight";

    /// <summary>The pictures of the rows, in the order of their ids.</summary>
    public List<Sprite> Icons = [];

    [ZoUIObject("num")] private ZoUILangText _countText = null!;
    [ZoUIObject("icon")] private Image _icon = null!;
    [ZoUIObject("checkLight")] private Animator _light = null!;

    public WheelRewardConfig Config { get; private set; } = null!;

    public void SetData(WheelRewardConfig config)
    {
        AssignNodes();
        Config = config;
        // Id 1001 takes the first picture and 1003 the third; an id outside the list yields no
        // sprite instead of an exception.
        _icon.Sprite = Icons.ElementAtOrDefault(config.id - FirstId);
        var isMinutes = config.RewardType_enum == Enum_WheelRewardConfig_RewardType.无限体力;
        _countText.SetText(isMinutes ? RewardCell.GetStaminaString(config.value) : $"{config.value}");
    }

    public void ShowLight(Action complete)
    {
        // Registered before the flag is set, so the end of the state can't be missed.
        _light.WhenStateEnds("light_in", complete);
        _light.SetBool(LightParameter, true);
    }

    public void HideLight() => _light.SetBool(LightParameter, false);
}

using System.Globalization;

namespace LadleLane.Game;

/// <summary>Writes an authored amount of hours such as "2h" or "1.5h" with the language's unit, as the game's other durations are.</summary>
public sealed class HoursInLanguage : Component
{
    protected override void Started()
    {
        if (GetComponent<Text>() is not { Value: [.. var number, 'h'] } text
            || !float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            return;

        text.Value = number + ZoTimeSystem.HourUnit;
    }
}

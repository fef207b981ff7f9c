using System.ComponentModel;
using System.Reflection;

namespace LadleLane.Game;

/// <summary>Reads the description declared on an enumeration member.</summary>
public static class ZoEnumExtensions
{
    public static string GetDescription(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? value.ToString();
}

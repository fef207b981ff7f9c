/*
 * Holds compile-time numbers only, with no wording and no lookup. Constants are copied into the
 * code that uses them, so after a value changes, assemblies that refer to it must be rebuilt to
 * see the new id.
 */
namespace LadleLane.Game;

/// <summary>Ids of the texts that the screens of many features share.</summary>
public static class CommonText
{
    public const int Ok = 9100004;
    public const int NoVideo = 9100025;
    public const int NotEnoughDiamonds = 9100027;
    public const int YourReward = 9100045;
    public const int Notice = 9100053;
    public const int Day = 9100063;
    public const int Yes = 9100081;
    public const int No = 9100082;
    public const int NoConnection = 9100094;
    public const int Spin = 9100106;
    public const int Saved = 9130007;
    public const int PleaseWait = 9200025;
    public const int Quit = 9301015;
    public const int Finished = 9303194;
    public const int NotEnoughCoins = 9306005;
}

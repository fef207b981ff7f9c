/*
 * Maps a channel to one of four texts passed by position. The short overload uses the configured
 * channel, the other lets a caller ask about any channel.
 */
namespace LadleLane.Game;

/// <summary>Chooses among the four columns that a table keeps for the distribution channels.</summary>
public static class PerChannel
{
    public static string Pick(string overseaAndroid, string overseaIos, string chinaIos, string chinaAndroid) =>
        Pick(ZoGameConfigManager.Instance.Channel, overseaAndroid, overseaIos, chinaIos, chinaAndroid);

    /// <summary>
    /// China's pair has iOS first, the oversea pair Android; unlisted channels get chinaAndroid.
    /// </summary>
    public static string Pick(ZoCGameCFG.CHANNEL channel, string overseaAndroid, string overseaIos, string chinaIos, string chinaAndroid) =>
        channel switch
        {
            ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY or ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY_PAD => overseaAndroid,
            ZoCGameCFG.CHANNEL.Zo_IOS => overseaIos,
            ZoCGameCFG.CHANNEL.Zo_IOS_CN => chinaIos,
            _ => chinaAndroid,
        };
}

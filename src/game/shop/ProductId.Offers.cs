/*
 * Holds the product ids of the offers, and the id fragments that group them into families.
 */
namespace LadleLane.Game;

public static partial class ProductId
{
    public const string StarterPackSmall = "com.brovella.starterpack.499";
    public const string StarterPackLarge = "com.brovella.starterpack.999";
    public const string NoAds = "com.brovella.noadspack1.099";
    public const string SkipAdsTile = "com.brovella.skipadspack2";

    /// <summary>Parts of an id that mark a family of products.</summary>
    public static class Family
    {
        /// <summary>
        /// Lacks the "com." that the other fragments start with, so it matches a full id by
        /// containment, not as a prefix.
        /// </summary>
        public const string NoAds = "brovella.noadspack";
        public const string StarterPack = "com.brovella.starterpack";
        public const string LimitedTime = "com.brovella.limitedtimeoffer";
    }
}

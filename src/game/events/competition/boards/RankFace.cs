namespace LadleLane.Game;

/// <summary>Shows who stands on a row of a leaderboard: the player's own profile, or an opponent's drawn name, in the player's language, and pictures.</summary>
public static class RankFace
{
    public static void Show(ZoLocRankDataAI row, IReadOnlyList<string> names, Image avatar, Image frame, ZoUILangText name)
    {
        var profile = AvatarDataManager.Instance;
        name.SetText(row.IsPlayer ? profile.GetUserName() : OpponentNames.Of(names, row.Name));
        avatar.LoadSprite(AvatarDataManager.AvatarAddress(row.IsPlayer ? profile.GetSelectedAvatarId() : row.Icon)).Forget();
        frame.LoadSprite(AvatarDataManager.FrameAddress(row.IsPlayer ? profile.GetSelectedAvatarFrameId() : row.IconBorder)).Forget();
    }
}

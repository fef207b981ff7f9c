using LadleLane.Game;

namespace LadleLane.Tests;

public class ProfileTests
{
    private static AvatarDataManager Profile => AvatarDataManager.Instance;

    [Fact]
    public void A_new_player_gets_the_default_avatar_and_frame_and_a_random_name_that_stays()
    {
        using var stage = new PlayerStage();
        Assert.Equal((8010, 9010), (Profile.GetSelectedAvatarId(), Profile.GetSelectedAvatarFrameId()));
        var name = Profile.GetUserName();
        Assert.Contains(name, ZoRandomName.Instance.PlayerNames);
        Assert.Equal(name, Profile.GetUserName());

        stage.Relaunch();
        Assert.Equal((8010, 9010, name), (Store.ReadInt("SelectedAvatarIdKey"), Store.ReadInt("SelectedAvatarFrameIdKey"), Profile.GetUserName()));

        Profile.SetUserName("");
        Assert.Contains(Profile.GetUserName(), ZoRandomName.Instance.PlayerNames);
        Assert.NotEqual("", Store.ReadString("UserNameKey", ""));
    }

    [Theory]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_Android_CN, true)]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, false)]
    public void The_name_comes_from_the_list_of_the_build_s_market(ZoCGameCFG.CHANNEL channel, bool chinese)
    {
        using var stage = new PlayerStage();
        ZoGameConfigManager.Instance.Channel = channel;
        var names = ZoRandomName.Instance;
        Assert.Contains(Profile.GetUserName(), (chinese ? names.CN_User : names.EN_User).ConvertAll(row => row.n));
    }

    [Fact]
    public void A_lapsed_monthly_frame_and_a_frame_without_a_row_give_way_to_the_default_but_an_avatar_stays()
    {
        using var stage = new PlayerStage(new DateTime(2026, 1, 20, 12, 0, 0));
        var monthly = Profile.GetAvatar(9009)!;
        Assert.Equal(3001, monthly.PurchaseResetType);
        var avatar = PlayerStage.AddRow(new AvatarConfig { id = 8500, Type = 1001, UnlockType = 20004, PurchaseResetType = 3001 });
        Profile.AvatarConfigs.Add(avatar);
        Profile.UnlockItemById(9009);
        Profile.UnlockItemById(8500);
        Profile.SetSelectedAvatarFrameId(9009);
        Profile.SetSelectedAvatarId(8500);
        Assert.Equal((8500, 9009), (Profile.GetSelectedAvatarId(), Profile.GetSelectedAvatarFrameId()));

        stage.Now = new DateTime(2026, 2, 1, 0, 0, 1);
        Assert.Equal((8500, 9010), (Profile.GetSelectedAvatarId(), Profile.GetSelectedAvatarFrameId()));
        Assert.Equal(9010, Store.ReadInt("SelectedAvatarFrameIdKey"));

        Profile.SetSelectedAvatarFrameId(9999);
        Assert.Equal(9010, Profile.GetSelectedAvatarFrameId());
    }

    [Fact]
    public void Opponents_may_wear_every_avatar_and_frame_but_the_player_s_own_locked_ones_included()
    {
        using var stage = new PlayerStage();
        Profile.SetSelectedAvatarId(8014);
        var avatars = Profile.GetAIAvatarIds();
        Assert.DoesNotContain(8014, avatars);
        Assert.Contains(8017, avatars);
        Assert.Equal(Profile.GetAllConfigsByType(Enum_AvatarConfig_Type.头像).Count - 1, avatars.Count);
        Assert.Equal([.. avatars.Order()], avatars);
        Assert.DoesNotContain(9010, Profile.GetAIAvatarFrameIds());
        Assert.True(Profile.GetAIAvatarFrameIds().Count >= 5);
    }

    [Fact]
    public void Unlocking_an_unknown_id_changes_nothing_and_a_row_never_unlocked_has_no_time()
    {
        using var stage = new PlayerStage();
        Profile.UnlockItemById(1234);
        Assert.False(Profile.IsAvatarExist(1234));
        Assert.Equal(DateTime.UnixEpoch, Profile.GetAvatarUnlockedDateTime(8014));
        Assert.Equal(DateTime.UnixEpoch, Profile.GetAvatarUnlockedDateTime(1234));
    }

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();
}

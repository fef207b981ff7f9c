/*
 * Covers the player's profile: the chosen avatar and frame, the random name and the choice offered
 * to opponents. AvatarDataManager answers from the table rows and the player's store, so the tests
 * change rows, clock or channel and then read through it, sometimes looking into the store
 * directly to see what was written back.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class ProfileTests
{
    private static AvatarDataManager Profile => AvatarDataManager.Instance;

    [Fact]
    public void ANewPlayerGetsTheDefaultAvatarAndFrameAndARandomNameThatStays()
    {
        using var stage = new PlayerStage();
        Assert.Equal((DefaultAvatar, DefaultFrame), (Profile.GetSelectedAvatarId(), Profile.GetSelectedAvatarFrameId()));
        var name = Profile.GetUserName();
        Assert.Contains(name, ZoRandomName.Instance.PlayerNames);
        Assert.Equal(name, Profile.GetUserName());

        stage.Relaunch();
        Assert.Equal((DefaultAvatar, DefaultFrame, name), (Store.ReadInt("SelectedAvatarIdKey"), Store.ReadInt("SelectedAvatarFrameIdKey"), Profile.GetUserName()));

        // An empty name counts as none: the next read draws a new one and stores it, so the order
        // of these two checks matters.
        Profile.SetUserName("");
        Assert.Contains(Profile.GetUserName(), ZoRandomName.Instance.PlayerNames);
        Assert.NotEqual("", Store.ReadString("UserNameKey", ""));
    }

    [Theory]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_Android_CN, true)]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, false)]
    public void TheNameComesFromTheListOfTheBuildSMarket(ZoCGameCFG.CHANNEL channel, bool chinese)
    {
        using var stage = new PlayerStage();
        // The channel must be set before the first read of the name, since a name once drawn is
        // kept.
        ZoGameConfigManager.Instance.Channel = channel;
        var names = ZoRandomName.Instance;
        Assert.Contains(Profile.GetUserName(), (chinese ? names.CN_User : names.EN_User).ConvertAll(row => row.n));
    }

    [Fact]
    public void ALapsedMonthlyFrameAndAFrameWithoutARowGiveWayToTheDefaultButAnAvatarStays()
    {
        using var stage = new PlayerStage(new DateTime(2026, 1, 20, 12, 0, 0));
        // Frame 9500 and avatar 8500 share the same unlock and reset types, so their different
        // fates after the month ends come from the kind of item alone.
        var monthly = PlayerStage.AddRow(new AvatarConfig { id = 9500, Type = 1002, UnlockType = 20004, PurchaseResetType = 3001 });
        var avatar = PlayerStage.AddRow(new AvatarConfig { id = 8500, Type = 1001, UnlockType = 20004, PurchaseResetType = 3001 });
        Profile.AvatarConfigs.AddRange([monthly, avatar]);
        Profile.UnlockItemById(9500);
        Profile.UnlockItemById(8500);
        Profile.SetSelectedAvatarFrameId(9500);
        Profile.SetSelectedAvatarId(8500);
        Assert.Equal((8500, 9500), (Profile.GetSelectedAvatarId(), Profile.GetSelectedAvatarFrameId()));

        // One second into February the January unlock has lapsed. Reading the frame then gives the
        // default and also writes it to the store, while the avatar keeps its id.
        stage.Now = new DateTime(2026, 2, 1, 0, 0, 1);
        Assert.Equal((8500, DefaultFrame), (Profile.GetSelectedAvatarId(), Profile.GetSelectedAvatarFrameId()));
        Assert.Equal(DefaultFrame, Store.ReadInt("SelectedAvatarFrameIdKey"));

        // No row has the id 9999; selecting it is accepted, and the fallback happens on reading.
        Profile.SetSelectedAvatarFrameId(9999);
        Assert.Equal(DefaultFrame, Profile.GetSelectedAvatarFrameId());
    }

    [Fact]
    public void OpponentsMayWearEveryAvatarAndFrameButThePlayerSOwnLockedOnesIncluded()
    {
        using var stage = new PlayerStage();
        var all = Profile.GetAllConfigsByType(Enum_AvatarConfig_Type.头像);
        // Selecting does not ask whether the avatar is unlocked, so a locked one can be worn here.
        int worn = LockedAvatar();
        Profile.SetSelectedAvatarId(worn);
        Assert.Equal([.. all.Select(row => row.id).Where(id => id != worn).Order()], Profile.GetAIAvatarIds());
        // Makes sure that another locked avatar exists; otherwise the comparison above would not
        // show that locked ones are offered.
        Assert.Contains(all, row => row.id != worn && !row.IsUnlocked());
        Assert.DoesNotContain(DefaultFrame, Profile.GetAIAvatarFrameIds());
        Assert.True(Profile.GetAIAvatarFrameIds().Count >= 5);
    }

    [Fact]
    public void UnlockingAnUnknownIdChangesNothingAndARowNeverUnlockedHasNoTime()
    {
        using var stage = new PlayerStage();
        Profile.UnlockItemById(1234);
        Assert.False(Profile.IsAvatarExist(1234));
        // A locked row and an unknown id give the same answer, the Unix epoch, so a caller cannot
        // tell them apart by this time.
        Assert.Equal(DateTime.UnixEpoch, Profile.GetAvatarUnlockedDateTime(LockedAvatar()));
        Assert.Equal(DateTime.UnixEpoch, Profile.GetAvatarUnlockedDateTime(1234));
    }

    private const int DefaultAvatar = AvatarDataManager.DefaultAvatarId, DefaultFrame = AvatarDataManager.DefaultFrameId;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>An avatar of the table that a new player has not unlocked.</summary>
    internal static int LockedAvatar() =>
        Profile.GetAllConfigsByType(Enum_AvatarConfig_Type.头像).First(row => !row.IsUnlocked()).id;
}

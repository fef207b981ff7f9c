/*
 * Drives the avatar, icon and unlock dialogs through taps on a UiStage and checks the node tree
 * they leave behind. Profile state lives in the AvatarDataManager singleton, which the dialogs and
 * the avatar widget both follow, so a test changes the profile, opens a dialog, taps, and then
 * compares nodes with the profile. Animations and loading need time, hence the short runs between
 * a tap and its check.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class AvatarDialogTests
{
    private static AvatarDataManager Profile => AvatarDataManager.Instance;

    [Fact]
    public void CellsFillRowsOfFourFromTheTopLeftAndTheListIsAsTallAsItsRows()
    {
        using var stage = new UiStage();
        // Ids 9002 to 9010 make nine cells, so rows of four, four and one.
        Profile.AvatarConfigs = [.. Enumerable.Range(9002, 9).Select(id => new AvatarConfig { id = id, Type = 1002 })];
        SettingsDialogTests.Open(stage, UIPopupAvatar.Show());
        stage.Tap("group/btn_frame");
        stage.Run(0.5);

        var cells = UiStage.All("Viewport/Content").Single();
        var size = cells.Children[0].Size;
        Assert.Equal(3 * size.Y + 15, cells.Size.Y);
        // Item 9007 has index 5, which is the second column of the second row. Its centre is
        // therefore one and a half cells in from the left and top, plus the 15 of padding.
        Assert.Equal(new Vector2(1.5f * size.X + 15, -15 - 1.5f * size.Y), UiStage.All("Content/item9007").Single().AnchoredPosition);
        Assert.Single(UiStage.All("item9010/frame_select"));
        Assert.Empty(UiStage.All("item9002/frame_select"));
    }

    [Fact]
    public void ANewUnlockShowsARedDotOnItsCellAndOnTheAvatarUntilItHasBeenSeen()
    {
        using var stage = new UiStage();
        // This widget sits outside the dialog, so its dot and picture show whether a change to the
        // profile reaches the rest of the interface.
        var widget = stage.Canvas("""<Node name="me" use="kit/avatar"><Node name="red_dot" image="kit/art/dot"/><UserAvatarItem/></Node>""");
        stage.Run(0.5);
        Assert.Empty(UiStage.All("me/red_dot"));

        int avatar = ProfileTests.LockedAvatar();
        Profile.UnlockItemById(avatar);
        SettingsDialogTests.Open(stage, UIPopupAvatar.Show());
        Assert.Single(UiStage.All("me/red_dot"));
        Assert.Single(UiStage.All($"item{avatar}/red_dot"));
        Assert.Empty(UiStage.All($"item{avatar}/lockNode"));

        UiStage.All($"Content/item{avatar}").Single().GetComponent<AvatarItem>()!.SimulatedTouch();
        stage.Run(0.2);
        Assert.Empty(UiStage.All($"item{avatar}/red_dot"));
        // Touching a cell marks it as seen, which clears its dot, but the choice reaches the
        // profile when the save button is tapped.
        Assert.Equal(AvatarDataManager.DefaultAvatarId, Profile.GetSelectedAvatarId());
        stage.Tap("Bg/btn_save");
        stage.Run(0.5);
        Assert.Equal(avatar, Profile.GetSelectedAvatarId());
        Assert.Empty(UiStage.All("me/red_dot"));
        Assert.Equal($"{avatar}", PictureOf(widget.GetComponentInChildren<UserAvatarItem>()!.GetAvatarIconObject()!));
    }

    [Fact]
    public void OnAChinaChannelTheNameCannotBeTypedButTheDiceDrawsAChineseOne()
    {
        using var stage = new UiStage();
        ZoGameConfigManager.Instance.Channel = ZoCGameCFG.CHANNEL.Zo_Android_CN;
        SettingsDialogTests.Open(stage, UIPopupAvatar.Show());
        Assert.False(UiStage.All("Bg/content/InputField").Single().GetComponent<InputField>()!.Interactable);
        Assert.Empty(UiStage.All("InputField/edit_imaeg"));

        Profile.SetUserName("");
        stage.Tap("Bg/content/btn_random");
        var name = Profile.GetUserName();
        Assert.Contains(name, ZoRandomName.Instance.CN_User.ConvertAll(row => row.n));
        Assert.Equal(name, UiStage.TextOf("InputField/Text"));
    }

    [Fact]
    public void TheIconChooserMovesItsHighlightAndTheAnnouncementCallsBackWhenItCloses()
    {
        using var stage = new UiStage();
        SettingsDialogTests.Open(stage, UIPopup_ChooseIcon.Show());
        Assert.Empty(UiStage.All("AppIcon/bg"));
        stage.Tap("Content/AppIconPink");
        // The second tap on the same icon must leave it highlighted, not switch it off.
        stage.Tap("Content/AppIconGold");
        stage.Tap("Content/AppIconGold");
        Assert.Equal(["AppIconGold"], new[] { "AppIcon", "AppIconPink", "AppIconGold" }.Where(icon => UiStage.All($"{icon}/bg").Count == 1));
        ZoUIDialogManager.OnCloseAllDialog();
        stage.Run(0.5);

        var called = 0;
        // With no avatars to announce, the task ends and calls back without a tap. With one avatar
        // the second call comes after the tap that closes the dialog, so the count goes from 1 to
        // 2.
        stage.Await(Returning(AvatarUnlockDialog.Show([], () => called++)));
        Assert.Equal(1, called);
        int avatar = ProfileTests.LockedAvatar();
        SettingsDialogTests.Open(stage, AvatarUnlockDialog.Show([avatar], () => called++));
        Assert.Single(UiStage.All("Bg/award_1/icon"));
        Assert.Empty(UiStage.All("Bg/award_2"));
        Assert.Equal($"{avatar}", PictureOf(UiStage.All("award_1/icon").Single()));
        stage.Tap("get_head_portrait/Bg");
        stage.Run(0.5);
        Assert.Equal(2, called);
    }

    /// <summary>
    /// Avatar pictures are named after their ids, so the file name in the sprite's address tells
    /// which avatar is shown.
    /// </summary>
    private static string PictureOf(Node node) => Path.GetFileNameWithoutExtension(node.GetComponent<Image>()!.Sprite!.Address);

    /// <summary>
    /// Gives a plain task a result so that stage.Await can take it; an exception in the task still
    /// comes out through the await.
    /// </summary>
    private static async Task<bool> Returning(Task task)
    {
        await task;
        return true;
    }
}

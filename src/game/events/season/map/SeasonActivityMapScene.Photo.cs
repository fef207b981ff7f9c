/*
 * Renders the season's room into a PNG for the player's album and gives testers quick ways to
 * change the season's data. The photo button starts the flash, then GenerateSceneSnaoShot shrinks
 * the map, renders it through the map camera and returns the path handed to saveToAlbum. The star
 * buttons end in UpdateViewAndCheckAward, so that added score can pay gifts, while the reset
 * buttons just redraw through UpdateView.
 */
namespace LadleLane.Game;

// The photo of the finished room, and the testers' buttons.
public sealed partial class SeasonActivityMapScene
{
    private const int PhotoFailed = 9130008;
    private const float FlashSeconds = 1;
    private const float PhotoScale = 0.5f;
    private const string PhotoFigure = "ski_boy";

    [ZoUIObject("UI/content/photomask")] private Image _photoMask = null!;
    [ZoUIObject("Scene/Map")] private Node _map = null!;

    /// <summary>Renders the room into the player's folder and gives the file's path; every photo replaces the last.</summary>
    public string GenerateSceneSnaoShot()
    {
        string path = $"{ZoGameUserData.gamePersistentDataPath}/snapShot_{SeasonName}.png";
        _map.LocalScale = new(PhotoScale);
        try
        {
            // Hidden renderers of the figure are passed too; a room without this figure passes an
            // empty list.
            var figure = _roleContainer.Find(PhotoFigure)?.GetComponentsInChildren<Renderer>(includeInactive: true) ?? [];
            ZoSnapShotUtil.SnapShotToFile(MapCamera.CachedCamera, _map, path, figure);
        }
        finally
        {
            // Runs even if rendering throws, so a failed photo cannot leave the room at half size.
            // The scale goes back to one, not to a remembered value, so the map has to stand at
            // scale 1 outside a photo.
            _map.LocalScale = Vector3.One;
        }

        return path;
    }

    [ZoUIButton("UI/content/btn_photo")]
    private void OnPhotoBtnClicked()
    {
        ZoDazizedSoundsManager.Play(SoundId.Photo);
        _photoMask.Node.SetActive(true);
        _photoMask.TweenAlpha(0, FlashSeconds).SetEase(Ease.InOutSine).SetTarget(_photoMask.Node).OnComplete(() =>
        {
            // The fade ends at alpha 0, so the mask is made opaque again for the next flash before
            // it is hidden.
            _photoMask.Color = _photoMask.Color with { A = 1 };
            _photoMask.Node.SetActive(false);
        });
        ZoBaseSDKManager.Instance.saveToAlbum(GenerateSceneSnaoShot(),
            saved => FloatTips.ShowText(saved ? CommonText.Saved : PhotoFailed));
    }

    [ZoUIButton("UI/GM/TestBtn1")]
    private void OnTestBtn1Clicked() => AddStars(5);

    [ZoUIButton("UI/GM/TestBtn2")]
    private void OnTestBtn2Clicked() => AddStars(1);

    [ZoUIButton("UI/GM/TestBtn3")]
    private void OnTestBtn3Clicked() => AddStars(100);

    [ZoUIButton("UI/GM/TestBtn4")]
    private void OnTestBtn4Clicked()
    {
        Data.ClearUserScore();
        Data.ResetAwardStatus(0);
        UpdateView();
    }

    [ZoUIButton("UI/GM/TestBtn5")]
    private void OnTestBtn5Clicked()
    {
        Data.ResetData();
        if (Data.IsRankingActivity())
        {
            SeasonRankingManager.Instance.SetOpenedRankingName(SeasonName);
            SeasonRankingManager.Instance.StartLocalRank();
        }

        UpdateView();
    }

    private void AddStars(int stars)
    {
        Data.IncreaseCurrentUserStar(stars);
        UpdateViewAndCheckAward();
    }
}

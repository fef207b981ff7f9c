/*
 * Carries out the visible steps of a slot's repair, each reporting its end through a callback that
 * may run before the method returns if there is nothing to animate. ZoomToFit only moves the
 * camera and holds _bIsAnimatedStatus up meanwhile. Clean and ChangeDecoration drive the same
 * animator with ChangeState and CompleteFlag and store progress through DecorationManager, Clean
 * after its animations, ChangeDecoration before anything else.
 */
namespace LadleLane.Game;

// The camera's approach, the cleaning and the furnishing.
public sealed partial class DazizedDecorationItem
{
    private const float ZoomSeconds = 0.5f;
    private const float ScaleSeconds = 0.3f;
    private const float MinHalfHeight = 0.7f, MaxHalfHeight = 2.2f;

    /// <summary>Glides the camera onto the slot when the room leaves room for it. False: the slot has nothing to look at.</summary>
    public void ZoomToFit(Action<bool> completeCallback)
    {
        // Each way out below lowers this again before it calls back.
        _bIsAnimatedStatus = true;
        var camera = SeasonActivityCameraController.Instance;
        // Drops the followed target, which would otherwise compete with the glide.
        camera?.FollowTarget(null, false);
        var copy = Node.Children.FirstOrDefault(child => child.Name != FixNodeName);
        if (copy is null || camera is null)
        {
            _bIsAnimatedStatus = false;
            // Reports true if only the camera is missing, since the slot does have something to
            // show.
            completeCallback(copy is not null);
            return;
        }

        var box = ZoGameUtil.GetBoundsOfObject(copy);
        float size = camera.ZoCamera2DFit?.DefaultCameraOrthographicSize is > 0 and var fit ? fit : camera.CachedCamera.Size;
        // Half the height of the wanted view. With a size of 5 and a box 8 wide and 6 high, the
        // larger of 4 and 6 is halved to 3 and then raised to the minimum of 3.5, which makes the
        // scale below 0.7.
        float d = Math.Clamp(Math.Max(box.Size.X / 2, box.Size.Y) / 2, MinHalfHeight * size, MaxHalfHeight * size);
        float w = d * camera.CachedCamera.Aspect;
        // Stays empty if the camera has no bounds action; the test below then fails and the camera
        // doesn't glide.
        Bounds room = default;
        camera.GetUpdateBoundsAction()?.Invoke(ref room);
        var (x, y) = (copy.Position.X, copy.Position.Y);
        // Sideways the view must lie wholly inside the room; vertically it need only overlap it.
        // If not, the callback gets true at once.
        if (x - w > room.Min.X && x + w < room.Max.X && y - d < room.Max.Y && y + d > room.Min.Y)
        {
            camera.ZoCamera2DFit?.ScaleCamera(Math.Clamp(d / size, ZoCameraZoomHandler.MinZoom, ZoCameraZoomHandler.MazZoom), ScaleSeconds);
            camera.MoveToLocation(box.Center with { Z = -10 }, () =>
            {
                _bIsAnimatedStatus = false;
                completeCallback(true);
            }, ZoomSeconds);
            return;
        }

        _bIsAnimatedStatus = false;
        completeCallback(true);
    }

    /// <summary>Plays the slot's change and the dirt's vanishing, then records the slot as cleaned.</summary>
    public void Clean(Action completeAction)
    {
        void Report()
        {
            // The slot's change and the dirt each report once, even when they have nothing to
            // play, and the later of the two finishes the job. A part that stayed silent would
            // leave the count at 1 and the cleaning unrecorded.
            if (++CleanAnimationCount != 2)
                return;
            DecorationManager.Instance.CleanDecoration(ActivityName, DecorationTypeID, saveData: true);
            completeAction();
        }

        // A raised CompleteFlag means the change has already played, so it isn't played again.
        if (_animator is not { } animator || animator.GetBool(CompleteFlag))
        {
            Report();
        }
        else
        {
            animator.WhenStateEnds(ChangeState, () =>
            {
                animator.SetBool(CompleteFlag, true);
                Report();
            });
            animator.SetTrigger(ChangeState);
        }

        if (_cleanMaskItem is { } dirt)
            dirt.ShowCleanMaskAnimation(Report);
        else
            Report();
    }

    /// <summary>Records the choice, puts the option in place and sorts the room's depth again.</summary>
    public async void ChangeDecoration(int decorationID, Action completeAction, bool needAnimation)
    {
        // Stored before any loading or animation, so the choice is kept even if those are cut
        // short.
        DecorationManager.Instance.UpdateDecorationRecord(ActivityName, DecorationTypeID, decorationID, saveData: true);
        if (decorationID == 0)
        {
            completeAction();
            return;
        }

        // An option already in place isn't built again, though its animation may still play.
        if (decorationID != DecorationID)
        {
            ClearDecorationItems();
            // The caller may get control back here, before the option is in place; only
            // completeAction tells it that the work is done.
            await Place(decorationID);
            DecorationID = decorationID;
            UpdateComponents();
        }

        if (_animator is not { } animator)
        {
            completeAction();
        }
        else if (needAnimation)
        {
            // Lowered for the replay and raised again once the change has ended.
            animator.SetBool(CompleteFlag, false);
            animator.WhenStateEnds(ChangeState, () =>
            {
                animator.SetBool(CompleteFlag, true);
                completeAction();
            });
            animator.SetTrigger(ChangeState);
        }
        else
        {
            animator.SetBool(CompleteFlag, true);
            completeAction();
        }

        // Needs the new option in place, but doesn't wait for its animation to end.
        MapRendererSortManager.SortingOnce();
    }
}

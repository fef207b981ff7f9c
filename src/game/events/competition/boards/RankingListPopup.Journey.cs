namespace LadleLane.Game;

// The journey of the player's row from the place it showed last to the current one, and the row that sticks to the edge.
public abstract partial class RankingListPopup
{
    private const float LiftScale = 1.1f;
    private const float LiftSeconds = 0.3f;
    private const float ShortSlideSeconds = 0.5f;
    private const float ShiftSeconds = 0.3f;
    private const float LongShiftSeconds = 0.5f;
    private const float ReturnSeconds = 0.3f;
    private const float MinimumSeconds = 0.5f;
    private const float SecondsPerThreePlaces = 0.15f;
    private const int TopPlaces = 3;
    private const int BottomPlaces = 47;

    /// <summary>How long the list takes to travel a number of places.</summary>
    public static float JourneySeconds(int places) => Math.Max(MinimumSeconds, Math.Abs(places) / 3f * SecondsPerThreePlaces);

    /// <summary>Near the top or the bottom of the list the row slides without a flight.</summary>
    public static bool IsShortMove(int from, int to) => (from <= TopPlaces && to <= TopPlaces) || (from >= BottomPlaces && to >= BottomPlaces);

    /// <summary>Brings the player's row to its current place, or settles at once when it is there.</summary>
    protected void UpdateView()
    {
        if (_playerItem is null || Contest.GetPlayerRankData() is not { } player)
        {
            OnUpdateViewComplete();
            return;
        }

        BlockInput();
        OnRankAnimationStarted();
        _playerItem.UpdateView(player);
        var (from, to) = (Contest.GetLastUserRank(), player.Rank);
        _playerItem.Rank = from;
        if (from == to || from == 0)
        {
            OnUpdateViewComplete();
            AdjustPlayerItemPosition();
            return;
        }

        NeedAdjustPlayItemPosition = false;
        var dropped = from < to;
        var step = (RowHeight + Gap) * (dropped ? 1 : -1);
        var moving = _userItems.Where(item => item != _playerItem && item.Rank >= Math.Min(from, to) && item.Rank <= Math.Max(from, to)).ToList();
        var target = Math.Clamp(Gap + RowHeight / 2 + (to - 1) * (RowHeight + Gap) - ViewHeight / 2, 0, Math.Max(Content.Rect.Height - ViewHeight, 0));
        var seconds = JourneySeconds(to - from);
        var row = _playerItem.Node;
        var renumber = !_bIsInit;

        void Shift(float shiftSeconds)
        {
            foreach (var item in moving)
            {
                if (renumber)
                    item.Rank += dropped ? -1 : 1;
                item.Node.TweenAnchoredMoveY(item.Node.GetUI_Y() + step, shiftSeconds).SetEase(Ease.InOutQuart);
            }
        }

        if (IsShortMove(from, to))
        {
            Content.SetUI_Y(target);
            _playerItem.Rank = to;
            row.TweenScale(LiftScale, LiftSeconds).SetEase(Ease.InOutQuart).OnComplete(() =>
            {
                Shift(ShiftSeconds);
                row.TweenAnchoredMoveY(SlotY(to), ShortSlideSeconds).SetEase(Ease.InOutQuart).OnComplete(() =>
                {
                    Bounce(row);
                    Land(to);
                });
            });
            return;
        }

        row.SetParent(_scrollRect.Node);
        row.TweenAnchoredMove(new Vector2(0, -ViewHeight / 2f), LiftSeconds).SetEase(Ease.InOutQuart);
        row.TweenScale(LiftScale, LiftSeconds).SetEase(Ease.InOutQuart).OnComplete(() =>
        {
            Shift(LongShiftSeconds);
            Tween.Int(from, to, seconds, place => _playerItem.Rank = place).SetTarget(row).SetEase(Ease.InOutQuart);
            Content.TweenAnchoredMoveY(target, seconds).SetEase(Ease.InOutQuart).OnComplete(() =>
            {
                row.SetParent(Content);
                row.SetAsLastSibling();
                Bounce(row);
                row.TweenAnchoredMove(new Vector2(0, SlotY(to)), ReturnSeconds).SetEase(Ease.InOutQuart).OnComplete(() => Land(to));
            });
        });
    }

    /// <summary>Runs as a journey starts; the cooking competition brings its bar up then.</summary>
    protected virtual void OnRankAnimationStarted()
    {
    }

    internal static void Bounce(Node row) => Tween.Sequence()
        .Append(row.TweenScale(0.98f, 0.15f).SetEase(Ease.InOutQuart))
        .Append(row.TweenScale(1.02f, 0.1f).SetEase(Ease.InOutQuart))
        .Append(row.TweenScale(1, 0.1f).SetEase(Ease.InOutQuart))
        .SetTarget(row);

    private void Land(int place)
    {
        _userItems.Remove(_playerItem!);
        _userItems.Insert(Math.Clamp(place - 1, 0, _userItems.Count), _playerItem!);
        _playerItem!.Rank = place;
        Contest.UpdateLastUserRank(place);
        _playerItemPositionY = SlotY(place);
        OnUpdateViewComplete();
        AdjustPlayerItemPosition();
    }

    private void OnUpdateViewComplete()
    {
        _bIsInit = false;
        NeedAdjustPlayItemPosition = true;
        if (IsRunning)
        {
            UnblockInput();
            return;
        }

        OnPeriodOver();
        PayPeriod(OnContestPaid);
    }

    /// <summary>Shows that the period is over, before it is paid.</summary>
    protected virtual void OnPeriodOver() => _countDownText.SetTextId(CommonText.Finished);

    /// <summary>
    /// Where the lifted player's row stands in the view, from its slot's centre in the list (negative, below the list's top): at the
    /// top edge once that centre has scrolled above the view, at the bottom edge once the slot's foot is below it (which wins for a
    /// row taller than twice the view, whose slot can be both), and otherwise (none) where it was lifted, which is on screen.
    /// </summary>
    public static float? EdgeY(float scrolled, float slotY, float height, float view)
    {
        var edge = scrolled >= Math.Abs(slotY) ? -height / 2 : (float?)null;
        return Math.Abs(slotY + height / 2) + height >= scrolled + view ? height / 2 - view : edge;
    }

    /// <summary>Keeps the player's row at the edge of the view while its slot is scrolled out of sight.</summary>
    private void AdjustPlayerItemPosition()
    {
        if (!NeedAdjustPlayItemPosition || _playerItem is null)
            return;

        var row = _playerItem.Node;
        var scrolled = Content.GetUI_Y();
        var height = row.Rect.Height;
        var top = Math.Abs(_playerItemPositionY + height / 2);
        var outOfView = scrolled >= top || top + height >= scrolled + ViewHeight;
        var lifted = row.Parent != Content;
        if (outOfView && !lifted)
        {
            row.SetParent(_scrollRect.Node);
            if (EdgeY(scrolled, _playerItemPositionY, height, ViewHeight) is { } edge)
                row.SetUI_Pos(0, edge);
        }
        else if (!outOfView && lifted)
        {
            row.SetParent(Content);
            row.SetAsLastSibling();
            row.SetUI_Pos(0, _playerItemPositionY);
        }
    }
}

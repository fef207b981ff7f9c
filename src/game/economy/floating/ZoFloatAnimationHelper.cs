/*
 * Shows reward amounts as short-lived cells under a parent node, with or without crediting them
 * first. The amounts are packed into a RewardBundle, from which Fillers makes one fill function
 * per cell. ShowFloatAnimation then creates, sizes and places the cells and counts them down, so
 * that the completion callback runs when the last one ends, or without any animation when nothing
 * can be shown.
 */
namespace LadleLane.Game;

/// <summary>Shows a reward in place, as small cells in two columns that pop up, rise and fade.</summary>
public static class ZoFloatAnimationHelper
{
    private const int Columns = 2;
    private const float Gap = 10;

    public static void ShowFloatAnimationAndProcessReward(
        Node parent, Vector2 itemSize, int diamond, int coin, int goldenTicketsScore = 0, IReadOnlyDictionary<int, int>? props = null,
        IReadOnlyList<int>? avatars = null, Action? completeAction = null)
    {
        // Credited before the animation starts, so a missing template or a dead parent costs the
        // player only the show.
        RewardRule.Credit(new RewardBundle(diamond, coin, goldenTicketsScore, props, avatars));
        ShowFloatAnimation(parent, itemSize, diamond, coin, goldenTicketsScore, props, avatars, completeAction);
    }

    public static async void ShowFloatAnimation(
        Node parent, Vector2 itemSize, int diamond, int coin, int goldenTicketsScore = 0, IReadOnlyDictionary<int, int>? props = null,
        IReadOnlyList<int>? avatars = null, Action? completeAction = null)
    {
        var fillers = Fillers(new RewardBundle(diamond, coin, goldenTicketsScore, props, avatars)).ToList();
        var template = fillers.Count > 0 ? await ZoAsyncLoader.LoadAssetAsync<Node>(ZoFloatAnimationItem.Address) : null;
        // The parent may be destroyed while the template loads, hence the check after the await.
        // An empty reward loads nothing and also ends here, so a caller waiting for completeAction
        // still goes on.
        if (template is null || !parent.IsAlive())
        {
            completeAction?.Invoke();
            return;
        }

        var running = fillers.Count;
        foreach (var (i, fill) in fillers.Index())
        {
            var cell = template.Instantiate(parent).GetComponent<ZoFloatAnimationItem>()!;
            fill(cell).Forget();
            cell.SetItemSize(itemSize.X, itemSize.Y);
            // Cells of 100 by 100 put i = 3 in column 1, row 1, at (110, -110). The position must
            // be set before ShowCollectAnimation, which derives its rise from it.
            cell.Node.AnchoredPosition = fillers.Count == 1
                ? new Vector2(itemSize.X / 2, 0)
                : new Vector2((itemSize.X + Gap) * (i % Columns), -(itemSize.Y + Gap) * (i / Columns));
            cell.ShowCollectAnimation(_ =>
            {
                if (--running == 0)
                {
                    completeAction?.Invoke();
                }
            });
        }
    }

    /// <summary>
    /// The yield order decides the place in the grid. Coins, diamonds and ticket points need an
    /// amount above zero; avatars and props get a cell for each entry.
    /// </summary>
    private static IEnumerable<Func<ZoFloatAnimationItem, Task>> Fillers(RewardBundle bundle)
    {
        if (bundle.Coin > 0)
        {
            yield return cell => cell.UpdateCurrencyItem(CurrencyType.COIN, bundle.Coin);
        }

        if (bundle.Diamond > 0)
        {
            yield return cell => cell.UpdateCurrencyItem(CurrencyType.DIAMOND, bundle.Diamond);
        }

        if (bundle.GoldenTicketsScore > 0)
        {
            yield return cell => cell.UpdateGoldenTicketItem(bundle.GoldenTicketsScore);
        }

        foreach (var id in bundle.Avatars)
        {
            yield return cell => cell.UpdateAvatar(id);
        }

        foreach (var (id, count) in bundle.Props)
        {
            yield return cell => cell.UpdatePropsItem(id, count);
        }
    }
}

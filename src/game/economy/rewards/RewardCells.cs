namespace LadleLane.Game;

/// <summary>Lays rewards out below its node as rows of cells, and flies them all to the currency bar.</summary>
public class RewardCells : Component
{
    public Node Cell = null!;
    public Node Row = null!;

    private readonly List<PropsItem> _rewardItems = [];

    public void Lay(IEnumerable<CommonRewardDialog.RewardObject> rewards, int itemPerRow, int coinWorldId = 0)
    {
        foreach (var (index, rowRewards) in rewards.Chunk(itemPerRow).Index())
        {
            var row = Row.Instantiate(Node);
            row.Name = $"row{index}";
            foreach (var reward in rowRewards)
            {
                var cell = Cell.Instantiate(row).GetComponent<PropsItem>()!;
                reward.ShowIn(cell, coinWorldId);
                _rewardItems.Add(cell);
            }
        }
    }

    /// <summary>Flies the cells; <paramref name="showsBag"/> decides from them whether the bar's bag is on show meanwhile.</summary>
    public void Collect(Action collected, Predicate<List<PropsItem>>? showsBag = null) => Collect(_rewardItems, collected, showsBag: showsBag);

    /// <summary>The bag shows whenever any cell holds an item, timed or not.</summary>
    public static bool AnyItem(List<PropsItem> cells) => cells.Exists(cell => cell.ShowsItem);

    /// <summary>The bag shows when the first item among the cells is one that is kept there, not a timed one.</summary>
    public static bool FirstItemIsKept(List<PropsItem> cells) => cells.Find(cell => cell.ShowsItem) is { IsTimePros: false };

    /// <summary>Flies every cell, with the bar's bag on show if one needs it, and calls back when the last has landed.</summary>
    /// <param name="hideCells">Whether a cell goes as its icon leaves; a dialog that is closing anyway may keep its row whole.</param>
    /// <param name="showsBag">Whether the bag is on show; by default while any cell flies to it.</param>
    public static void Collect(
        List<PropsItem> cells, Action collected, float scale = 1, bool hideCells = true, Predicate<List<PropsItem>>? showsBag = null)
    {
        if (cells.Count == 0)
        {
            collected();
            return;
        }

        var returnBag = (showsBag ?? (all => all.Exists(cell => cell.FliesToBag)))(cells) ? CurrencyBar.Instance?.LendBag() : null;
        foreach (var cell in cells.ToArray())
        {
            cell.ShowCollectAnimation(landed =>
            {
                if (cells.Remove(landed) && cells.Count == 0)
                {
                    returnBag?.Invoke();
                    collected();
                }
            }, scale, hideCells);
        }
    }
}

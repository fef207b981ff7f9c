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

    public void Collect(Action collected) => Collect(_rewardItems, collected);

    /// <summary>Flies every cell, with the bar's bag on show if one needs it, and calls back when the last has landed.</summary>
    /// <param name="hideCells">Whether a cell goes as its icon leaves; a dialog that is closing anyway may keep its row whole.</param>
    public static void Collect(List<PropsItem> cells, Action collected, float scale = 1, bool hideCells = true)
    {
        if (cells.Count == 0)
        {
            collected();
            return;
        }

        var returnBag = cells.Exists(cell => cell.FliesToBag) ? CurrencyBar.Instance?.LendBag() : null;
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

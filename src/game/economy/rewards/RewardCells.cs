namespace LadleLane.Game;

/// <summary>Lays rewards out below its node as rows of cells, and flies them all to the currency bar.</summary>
public class RewardCells : Component
{
    public Node Cell = null!;
    public Node Row = null!;

    private readonly List<PropsItem> _rewardItems = [];

    /// <summary>The collections whose cells fly into the bar's bag: it stays on show until the last of them has landed.</summary>
    private static int s_bagFlights;

    static RewardCells() => Loop.Resetting += () => s_bagFlights = 0;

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
    public static void Collect(List<PropsItem> cells, Action collected, float scale = 1)
    {
        if (cells.Count == 0)
        {
            collected();
            return;
        }

        // Two collections may run at once; hiding the bag under the other one's cells would stop them in flight.
        bool toBag = cells.Exists(cell => cell.FliesToBag);
        if (toBag)
        {
            s_bagFlights++;
            CurrencyBar.Instance?.pacIcon.SetActive(true);
        }

        foreach (var cell in cells.ToArray())
        {
            cell.ShowCollectAnimation(landed =>
            {
                if (cells.Remove(landed) && cells.Count == 0)
                {
                    if (toBag && --s_bagFlights == 0)
                        CurrencyBar.Instance?.pacIcon.SetActive(false);
                    collected();
                }
            }, scale);
        }
    }
}

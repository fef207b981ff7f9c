namespace LadleLane.Game;

/// <summary>Adds awards to the list of a win popup.</summary>
public static class Zo_WinHelper
{
    /// <summary>The time between the entrances of two tiles.</summary>
    public const int WinRewardDelayMS = 100;

    private const string PlatesIcon = "Assets/Dazized/Act_CookingCompetition/map/Sprites/icon.png";

    /// <summary>Credits the plates that the run counted for the cooking competition, and adds their tile.</summary>
    public static async Task OnCheckActReward(Zo_FightDataManager fd, List<Zo_Popup_Win_Award> rlist, Node? template, Node? awardContent)
    {
        foreach (var plates in fd.ActDataList.FindAll(counter => counter is { ActType: Zo_FightActType.厨艺比拼, Count: > 0 }))
        {
            CookingCompetitionManager.Instance.IncreaseUserDishes(plates.Count);
            await AddTile<Zo_Popup_Win_Comm>(plates.Count, rlist, template, awardContent, tile =>
            {
                tile.rewardType = Zo_RewardType.厨艺比拼_盘子数;
                tile.rewardIcon = PlatesIcon;
            });
        }
    }

    /// <summary>Appends a tile with its number and icon; without a place for it, nothing happens.</summary>
    public static async Task AddTile<T>(int count, List<Zo_Popup_Win_Award> list, Node? template, Node? parent, Action<T>? setUp = null)
        where T : Zo_Popup_Win_Award
    {
        if (!template.IsAlive() || !parent.IsAlive())
            return;
        var tile = Zo_UIAward.Create<T>(template, parent);
        setUp?.Invoke(tile);
        tile.OnSetNumber(count);
        await tile.OnLoadIcon();
        list.Add(tile);
    }
}

/*
 * Lists the wheel's prizes when it starts: each gets a copy of the template row, which
 * LuckWheelRewardItemView fills in, and a chance worked out as its share of the sum of all
 * weights.
 */
namespace LadleLane.Game;

/// <summary>Lists the odds of the wheel's prizes, straight from their weights.</summary>
[Template(Address)]
public sealed class LuckWheelProbabilityDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_probability.prefab";

    [ZoUIObject("Bg/odds")] private Node _list = null!;
    [ZoUIObject("Bg/row")] private Node _rowTemplate = null!;

    public static void Show() => ZoUIDialogManager.ShowDialog<LuckWheelProbabilityDialog>(Address).Forget();

    public override void OnStart()
    {
        var prizes = LuckWheelDataManager.Instance.WheelRewardConfigs;
        var total = prizes.Sum(prize => prize.probability);
        foreach (var prize in prizes)
        {
            var row = _rowTemplate.Instantiate(_list);
            row.SetActive(true);
            row.GetComponent<LuckWheelRewardItemView>()!.SetData(prize);
            // The float factor comes first, so whole-number weights aren't cut off in the
            // division. A weight of 5 in a total of 200 prints 2.5%, 50 prints 25%.
            row.Find("chance")!.GetComponent<ZoUILangText>()!.SetText(FormattableString.Invariant($"{100f * prize.probability / total:0.#}%"));
        }
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseClicked() => OnClose();
}

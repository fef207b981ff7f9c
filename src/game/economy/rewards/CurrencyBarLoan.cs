namespace LadleLane.Game;

/// <summary>Lifts the currency bar above a reward view, frozen and deaf to taps, and later puts it back as it was.</summary>
internal sealed class CurrencyBarLoan
{
    private readonly CurrencyType _preDisplayType;
    private readonly int PreCurrencyBarSortingOrder;
    private readonly bool _touchEnable;
    private CurrencyBar? _bar = CurrencyBar.Instance;

    public CurrencyBarLoan(CurrencyType shown, int sortingOrder, string sortingLayer = "Default")
    {
        if (_bar is null)
        {
            return;
        }

        (_preDisplayType, PreCurrencyBarSortingOrder, _touchEnable) = (_bar.CurrentDisplayType, _bar.GetSortingOrder(), _bar.TouchEnable);
        _bar.SetCurrencyUpdateInterrupted(true);
        _bar.TouchEnable = false;
        _bar.Show(shown);
        _bar.SetSortingOrder(sortingOrder);
        _bar.SetSortingLayerName(sortingLayer);
    }

    /// <summary>Only the first call counts.</summary>
    public void Return()
    {
        if (_bar.IsAlive())
        {
            _bar.TouchEnable |= _touchEnable;
            _bar.SetSortingOrder(PreCurrencyBarSortingOrder);
            _bar.SetSortingLayerName("Default");
            _bar.Show(_preDisplayType);
            _bar.SetCurrencyUpdateInterrupted(false);
        }

        _bar = null;
    }
}

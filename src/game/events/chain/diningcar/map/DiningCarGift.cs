namespace LadleLane.Game;

/// <summary>The gift box of the dining car's map, which shows what five wins pay.</summary>
public sealed class DiningCarGift : ZoTouchAbleObject
{
    public Action<DiningCarGift>? GiftClickCallback { get; set; }

    public ZoRewardGift? Box => GetComponentInChildren<ZoRewardGift>(true);

    /// <summary>Where the box appears in the interface.</summary>
    public Vector3 BoxPosition
    {
        get
        {
            var point = Box?.Node.Position ?? Node.Position;
            return DiningCarCameraController.Instance?.ToUi(point) ?? point;
        }
    }

    public void OnGiftTouched() => GiftClickCallback?.Invoke(this);

    protected override void Created()
    {
        base.Created();
        mEnableButtonClickScaleAni = false;
        SetTouchedCallbackAction(OnGiftTouched);
    }
}

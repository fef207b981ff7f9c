namespace LadleLane.Game;

/// <summary>A level-dependent picture on an image, as in an order icon.</summary>
public abstract class LevelImage : LevelPicture
{
    /// <summary>The image is switched off at a level that has no sprite.</summary>
    protected virtual bool HidesWhenEmpty => false;

    protected override void Show(Sprite? sprite)
    {
        var image = GetComponent<Image>();
        image?.Sprite = sprite;
        if (HidesWhenEmpty)
        {
            image?.IsEnabled = sprite != null;
        }
    }
}

/// <summary>An image that follows a device's level.</summary>
public class Zo_FoodImageWithLv : LevelImage
{
    public int DeviceId;

    protected override int LevelIn(Zo_FightDataManager rules) => rules.GetDeviceLvById(DeviceId);
}

/// <summary>An image that follows a food's level.</summary>
public class Zo_FoodImageWithFoodLv : LevelImage
{
    public int FoodId;

    protected override int LevelIn(Zo_FightDataManager rules) => rules.GetFoodLvById(FoodId);
}

/// <summary>An image that follows a device's level and shows only at levels that have a sprite.</summary>
public sealed class Zo_ImageWithDeviceLv : Zo_FoodImageWithLv
{
    protected override bool HidesWhenEmpty => true;
}

/// <summary>An image that follows a food's level and shows only at levels that have a sprite.</summary>
public sealed class Zo_ImageWithFoodLv : Zo_FoodImageWithFoodLv
{
    protected override bool HidesWhenEmpty => true;
}

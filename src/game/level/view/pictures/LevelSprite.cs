namespace LadleLane.Game;

/// <summary>A level-dependent picture on a sprite renderer, as in a slot or a food.</summary>
public abstract class LevelSprite : LevelPicture
{
    protected override void Show(Sprite? sprite) => GetComponent<SpriteRenderer>()?.Sprite = sprite;
}

/// <summary>A part of a device that follows a device's level.</summary>
public class Zo_SpriteWithDeviceLv : LevelSprite
{
    public int DeviceId;

    protected override int LevelIn(Zo_FightDataManager rules) => rules.GetDeviceLvById(DeviceId);
}

/// <summary>A part of a device that follows a food's level.</summary>
public class Zo_SpriteWithFoodLv : LevelSprite
{
    public int FoodId;

    protected override int LevelIn(Zo_FightDataManager rules) => rules.GetFoodLvById(FoodId);
}

/// <summary>A part of a food that follows a device's level.</summary>
public sealed class Zo_FoodSpriteWithDeviceLv : Zo_SpriteWithDeviceLv;

/// <summary>A part of a food that follows a food's level.</summary>
public sealed class Zo_FoodSpriteWithLv : Zo_SpriteWithFoodLv;

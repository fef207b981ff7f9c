namespace LadleLane.Game;

/// <summary>Picks one of three sprites by the level that a device or a food has in the running level.</summary>
public abstract class LevelPicture : Component
{
    public Sprite? spriteLv1;
    public Sprite? spriteLv2;
    public Sprite? spriteLv3;

    public static void InitAll<T>(Node root) where T : LevelPicture
    {
        foreach (var picture in root.GetComponentsInChildren<T>(true))
        {
            picture.Init();
        }
    }

    public void Init()
    {
        if (LevelView.Rules is { } rules)
        {
            Show(LevelIn(rules) switch
            {
                2 => spriteLv2,
                3 => spriteLv3,
                _ => spriteLv1,
            });
        }
    }

    protected abstract int LevelIn(Zo_FightDataManager rules);

    protected abstract void Show(Sprite? sprite);
}

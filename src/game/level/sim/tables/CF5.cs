namespace LadleLane.Game;

/// <summary>A recipe: food <see cref="f1"/> on device <see cref="did"/> turns into <see cref="fr"/>.</summary>
public sealed class CF5 : TableRow<CF5>
{
    public int id, f1, did, fr;

    /// <summary>The device level the recipe is for; 0 for any.</summary>
    public int dv;

    /// <summary>How many units come out.</summary>
    public int frc;

    /// <summary>The device that receives the result; 0 leaves it in the slot.</summary>
    public int td;

    /// <summary>The cooking time in milliseconds.</summary>
    public int ts1;

    public int ft, pi, o;

    /// <summary>The results are added to the device at once, without cooking.</summary>
    public bool IsBatch => td <= 0 && frc > 1;

    /// <summary>The recipes of a kitchen; the rules scan them in file order.</summary>
    public sealed class Helper : LevelTable<Helper, CF5>
    {
        private readonly Dictionary<int, CF5> m_Cfg = [];

        public override void CacheData() => Index(m_Cfg, row => row.id, row => $"{row.id}");
    }
}

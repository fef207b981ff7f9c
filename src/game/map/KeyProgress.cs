namespace LadleLane.Game;

/// <summary>The keys that the player holds, against those that a lock asks for.</summary>
internal readonly record struct KeyProgress(int Held, int Needed)
{
    public bool IsMet => Held >= Needed;

    /// <summary>As a lock's dialog prints it, with the keys held in red.</summary>
    public string Shortfall => $"<color=red>{Held}</color>/{Needed}";

    private static MapWorldConfig World => MapDataManager.Instance.CurrentMapWorldConfig!;

    public static KeyProgress ToKitchen(MapDazizedConfig kitchen) =>
        new(World.GetCurrentKeyCount(), World.GetTotalKeyCountBeforeDazized(kitchen.dazized));

    public static KeyProgress ToNextWorld() => new(World.GetCurrentKeyCount(), World.GetTotalKeyCount());

    public override string ToString() => $"{Held}/{Needed}";
}

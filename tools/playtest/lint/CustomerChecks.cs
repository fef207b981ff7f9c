namespace LadleLane.Playtest;

/// <summary>A customer whose rig lacks a leaving clip never leaves, so every look is checked against its template.</summary>
internal static class CustomerChecks
{
    private const string Table = "dazizedfight/cd/cf0_6";

    private static readonly string[] _roles = ["p1", "p2", "p3", "p11", "p12", "p21", "p22", "p31", "p32", "p41"];

    [Check]
    public static void LooksHaveTheirClips(Lint lint)
    {
        foreach (var row in Lint.Rows(Table))
        {
            string where = $"{Table} row {row["id"]}";
            var rig = Assets.Load<Node>($"dazizedfight/customers/{row["id"]}").Find("skeleton")?.GetComponent<Rig>();
            foreach (string name in _roles.SelectMany(role => $"{row[role]}".Split(',')))
                lint.Require(rig != null && rig.Clips.Any(clip => clip.Name == name), where, $"the rig has no clip \"{name}\"");
            // The end of a clip tells which way the customer left, so the two leaves cannot share one.
            lint.Require($"{row["p32"]}" != $"{row["p41"]}", where, "the happy and the angry leave play the same clip");
        }
    }
}

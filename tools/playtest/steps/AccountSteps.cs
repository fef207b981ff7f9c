using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that look at pictures and tints, and tap a cooked food in quick succession.</summary>
internal static class AccountSteps
{
    private const int FramesBetweenTaps = 5;

    private static readonly Dictionary<string, string> _kept = [];

    /// <summary>The node's picture, on the screen or drawn in the world, comes to be the one whose address ends so.</summary>
    [Step("expect-picture")]
    private static void ExpectPicture(GameRun run, string node, string name) => run.WaitUntil(
        () => NodeSearch.First(node) is { } found && PictureOf(found)?.Address is { } address
            && Path.GetFileNameWithoutExtension(address).Equals(name, StringComparison.OrdinalIgnoreCase),
        $"{node} to show {name}");

    private static Sprite? PictureOf(Node node) =>
        node.GetComponent<Image>()?.Sprite ?? (node.GetComponent<SpriteRenderer>() is { IsEnabled: true } drawn ? drawn.Sprite : null);

    /// <summary>The node's picture or text is tinted so, in 0-255 parts.</summary>
    [Step("expect-color")]
    private static void ExpectColor(GameRun run, string node, int red, int green, int blue) => run.WaitUntil(
        () => NodeSearch.First(node)?.GetComponent<Graphic>()?.Color is { } color
            && (Part(color.R), Part(color.G), Part(color.B)) == (red, green, blue),
        $"{node} in ({red}, {green}, {blue})", seconds: 1);

    /// <summary>The node's picture is drawn greyed out, as a disabled button is.</summary>
    [Step("expect-grey")]
    private static void ExpectGrey(GameRun run, string node) => run.WaitUntil(
        () => NodeSearch.First(node)?.GetComponent<Image>() is { } image && image.Material == ZoUIGray.GrayMaterial && image.Material != null,
        $"{node} to turn grey", seconds: 1);

    /// <summary>Remembers the texts at and below the node, for a later comparison in the same process.</summary>
    [Step("keep-text")]
    private static void KeepText(GameRun run, string node) => _kept[node] = NodeSearch.TextOf(run.WaitFor(node));

    /// <summary>The texts at and below the node come to differ from those kept, and are not empty.</summary>
    [Step("expect-changed")]
    private static void ExpectChanged(GameRun run, string node) => run.WaitUntil(
        () => NodeSearch.First(node) is { } found && NodeSearch.TextOf(found) is { Length: > 0 } now && now != _kept[node],
        $"{node} to read other than \"{_kept[node]}\"");

    [Step("expect-kept")]
    private static void ExpectKept(GameRun run, string node) => run.WaitUntil(
        () => NodeSearch.First(node) is { } found && NodeSearch.TextOf(found) == _kept[node], $"{node} to read \"{_kept[node]}\"");

    /// <summary>Taps the slot that holds the food so many times, as quickly as a series allows.</summary>
    [Step("taps-on-food")]
    private static void TapsOnFood(GameRun run, int food, int taps)
    {
        run.WaitUntil(() => Zo_FightManager.Instance.FightData?.FindFood(food) != null, $"the food {food}");
        var slot = Zo_FightManager.Instance.FightData!.FindFood(food)!.m_DeviceTool!.m_ToolObject!.Touch!.Node;
        var point = run.WaitForTarget(() => [slot], slot.Path);
        for (int tap = 0; tap < taps; tap++)
        {
            run.Click(point);
            run.Step(FramesBetweenTaps);
        }
    }

    private static int Part(float channel) => (int)MathF.Round(channel * 255);
}

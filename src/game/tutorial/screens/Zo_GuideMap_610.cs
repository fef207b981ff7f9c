namespace LadleLane.Game;

/// <summary>Frames one part of a popup, such as the avatars to choose from.</summary>
public sealed class Zo_GuideMap_610 : ScreenStep
{
    public static void Show(Node? target, int gt, Action? complete) => Start<Zo_GuideMap_610>([target], gt, complete);

    protected override void Mark(Node target, int index) => Frame(target, new Vector2(UsualSize), autoSize: true);
}

namespace LadleLane.Game;

/// <summary>Lights several things at once: oblong ones in a frame, the others in a circle.</summary>
public sealed class Zo_GuideMap_MultiTarget : ScreenStep
{
    private const float SquareTolerance = 10;

    public static void Show(List<Node> targets, int gt, Action? complete) => Start<Zo_GuideMap_MultiTarget>(targets, gt, complete);

    protected override void Mark(Node target, int index)
    {
        if (Math.Abs(target.Size.X - target.Size.Y) > SquareTolerance)
            Frame(target, target.Size * Zo_GuideMaskImage.ScaleInCanvas(target));
        else
            base.Mark(target, index);
    }
}

namespace LadleLane.Game;

/// <summary>Lights the pass's icon and the row of paid rewards beside it.</summary>
public sealed class Zo_GuideGolden_960 : ScreenStep
{
    private const int Id = 960;
    private const float RoomBesideRow = 280;

    public static void Show(Node? target1, Node? target2, Action? complete) => Start<Zo_GuideGolden_960>([target1, target2], Id, complete);

    protected override void Mark(Node target, int index)
    {
        if (index == 0)
            base.Mark(target, index);
        else
            Frame(target, target.Size with { X = (Canvas.RootAbove(target)?.Node ?? target).Size.X - RoomBesideRow });
    }
}

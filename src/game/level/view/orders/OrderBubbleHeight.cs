namespace LadleLane.Game;

/// <summary>Keeps an order bubble as tall as the dishes that are still in it.</summary>
public sealed class OrderBubbleHeight : Component
{
    private const float ShrinkPerSecond = 500;

    public Node Dishes = null!;
    public float DishHeight;
    public float Margin;

    private float Wanted => Margin + DishHeight * Math.Max(1, Dishes.Children.Count(dish => dish.ActiveSelf));

    protected override void Enabled() => Node.SetHeight(Wanted);

    protected override void Tick() => Node.SetHeight(Maths.MoveTowards(Node.Size.Y, Wanted, ShrinkPerSecond * Time.Delta));
}

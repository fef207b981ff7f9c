namespace LadleLane.Generate;

/// <summary>The one curve that all kitchens are tuned by: what a difficulty from 0 to 1 means for each setting of a level.</summary>
internal readonly record struct Difficulty(double Value)
{
    private const double StepPerStar = 0.13, HardLevelStep = 0.08;

    /// <summary>How many dishes each of six customers orders, from the gentlest crowd to the hungriest.</summary>
    private static readonly int[][] _crowds =
        [[1, 1, 1, 1, 1, 2], [1, 1, 1, 2, 2, 2], [1, 1, 2, 2, 2, 3], [1, 2, 2, 2, 3, 3], [2, 2, 2, 3, 3, 3]];

    public int[] Crowd => _crowds[(int)Math.Round(Between(0, _crowds.Length - 1))];

    /// <summary>The taps a second it takes to keep up with the customers.</summary>
    public double Pace => Between(0.45, 1.9);

    public int Customers => (int)Between(6, 22);
    public int Seconds => (int)(Between(45, 110) / 5) * 5;
    public int PatienceSeconds => (int)(Between(40, 22) / 2) * 2;
    public int BurnSeconds => (int)Math.Round(Between(11, 6));

    /// <summary>The part of all that is ordered which the target asks for.</summary>
    public double TargetShare => Between(0.62, 0.95);

    public static Difficulty Of(KitchenPlan plan, int level, int star, bool hard)
    {
        var (first, last) = plan.Difficulty;
        double value = first + (last - first) * (level - 1) / Math.Max(plan.Levels - 1, 1)
            + (star - 1) * StepPerStar + (hard ? HardLevelStep : 0);
        return new Difficulty(Math.Clamp(value, 0, 1));
    }

    private double Between(double easy, double hard) => easy + (hard - easy) * Value;
}

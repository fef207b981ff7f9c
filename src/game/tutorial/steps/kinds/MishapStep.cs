namespace LadleLane.Game;

/// <summary>Points at the food or the customer that broke the level's lose condition. Its callback opens the second chance.</summary>
public abstract class MishapStep<TCulprit>(int id) : NumberedStep(id) where TCulprit : LevelEntity
{
    private const float CustomerSize = 220;

    private TCulprit? _culprit;

    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
    {
        base.OnInit(guide, param1, param2, param3);
        (_culprit, m_Complete) = (param1 as TCulprit, param2 as Action);
    }

    protected override void AddTargets()
    {
        string missing = $"找不到{typeof(TCulprit).Name}";
        if (_culprit is Zo_Customer customer)
            PointAt(FaceOf(Require(customer.m_CustomerObject, missing).Node), CustomerSize);
        else
            PointAt(Require((_culprit as Zo_Food)?.m_FoodObject, missing).Node.Parent);
    }

    protected void HandOverTo<T>() where T : ConditionStep, new()
    {
        var callback = m_Complete;
        m_Complete = null;
        Zo_Guide.ShowSync<T>(callback);
    }

    /// <summary>A customer's own node lies at the waist, behind the counter.</summary>
    private static Node FaceOf(Node customer) => customer.SelfAndDescendants().FirstOrDefault(part => part.Name == "face") ?? customer;
}

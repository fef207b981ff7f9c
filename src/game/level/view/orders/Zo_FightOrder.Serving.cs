namespace LadleLane.Game;

public sealed partial class Zo_FightOrder
{
    private const float ServedDishScale = 1.5f;

    /// <summary>Tells the customer that a dish has arrived: bubble, food id and the dish's icon.</summary>
    public Action<Zo_FightOrder, int, Node?>? m_ServeFoodTrigger;

    public void SetServeFoodTrigger(Action<Zo_FightOrder, int, Node?>? onServeFood) => m_ServeFoodTrigger = onServeFood;

    /// <summary>Flies a served dish from its slot into the bubble.</summary>
    public void OnServeFood(Zo_Food food)
    {
        var icon = GetServeFoodById(food.Id) ?? (food.Cfg is { ServeFoodId: > 0 } row ? GetServeFoodById(row.ServeFoodId) : null);
        if (icon == null || food.m_FoodObject?.Node.Parent is not { } storage)
        {
            ZoDebug.LogError($"FoodID:{food.Id},PI:{PositionIndex},Zo_FightOrder.OnServeFood:foodui==null||food.m_FoodObject==null");
            return;
        }

        Launch(icon.Node, storage.Position, ServedDishScale, food.Id, icon).SetServeFoodTrigger(OnTriggerServeFood, icon.Node, true);
        Zo_FightManager.Instance.OnTriggerCombo(this);
    }

    /// <summary>Flies the magic wand from its button into the bubble, where it conjures a wanted dish.</summary>
    public void OnUseItemServeFood(Zo_Customer customer, int foodId, float pos_x, float pos_y, float pos_z, Node itemobj)
    {
        if (GetServeFoodById(foodId) is not { } icon)
        {
            ZoDebug.LogError($"PI:{PositionIndex},Zo_FightOrder.OnUseItemServeFood:foodui==null");
            return;
        }

        var flight = Launch(itemobj, new Vector3(pos_x, pos_y, pos_z), 1, foodId, icon);
        customer.TriggerPatienceUseItem(true);
        flight.SetServeFoodTrigger((_, _) => Conjure(customer, icon, flight.Node.Position), icon.Node, false);
    }

    public void OnTriggerServeFood(int foodId, Node? targetObject)
    {
        if (m_ServeFoodTrigger == null)
        {
            ZoDebug.LogError($"PI:{PositionIndex},OnTriggerServeFood:m_ServeFoodTrigger==null");
        }

        m_ServeFoodTrigger?.Invoke(this, foodId, targetObject);
    }

    public void OnTriggerServeFood_Item(Zo_Customer customer, int foodId, Node? targetObject)
    {
        OnTriggerServeFood(foodId, targetObject);
        if (targetObject.IsAlive())
        {
            // The icon's own parent was hidden by the tick, so the stars play on the dish slot around it.
            Zo_FightMonoRes.PlayEffectOnce("eff_star3", targetObject.Parent?.Parent, targetObject, 1);
        }

        if (HasRequestFood() && LevelView.Rules is { } rules)
        {
            customer.AddPatience(rules.PatienceFoodSeconds, false);
            customer.TriggerPatienceUseItem(false);
        }
    }

    private Zo_FightOrderItemAni Launch(Node picture, Vector3 from, float scale, int foodId, Zo_MonoUIFood icon)
    {
        icon.ServeFlag = Zo_MonoUIFood_ServeFlag.MarkServe;
        var copy = Place(picture, from, icon.Node.LocalScale * scale);
        copy.GetComponent<Zo_MonoUIFood>()?.Destroy();
        var flight = copy.AddComponent<Zo_FightOrderItemAni>();
        flight.SetTarget(foodId, icon);
        return flight;
    }

    private Node Place(Node template, Vector3 position, Vector3 scale)
    {
        var copy = LevelView.Spawn(template, ItemFlyParent);
        copy.LocalScale = scale;
        copy.Position = position;
        copy.SetActive(true);
        return copy;
    }

    private void Conjure(Zo_Customer customer, Zo_MonoUIFood icon, Vector3 position)
    {
        if (GetComponent<Zo_Popup_PrefabAssets>()?.GetPrefabByName("PrefabPropItem3") is { } template)
        {
            var magic = Place(template, position, icon.Node.LocalScale);
            magic.GetOrAddComponent<AnimationEventHandler>().EventDelegate = () =>
            {
                Deliver();
                magic.Destroy();
            };
            magic.GetComponent<Animator>()?.Play("magic");
        }
        else
        {
            Deliver();
        }

        Zo_FightManager.Instance.OnTriggerCombo(this);

        void Deliver()
        {
            icon.OnTriggerGetFood();
            OnTriggerServeFood_Item(customer, icon.Id, icon.Node);
        }
    }
}

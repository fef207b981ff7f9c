namespace LadleLane.Game;

public sealed partial class Zo_FightOrder
{
    private const float ServedDishScale = 1.5f;

    /// <summary>Tells the customer that a dish has arrived: bubble, food id and the dish's icon.</summary>
    public Action<Zo_FightOrder, int, Node?>? m_ServeFoodTrigger;

    /// <summary><see cref="OnTriggerServeFood"/> as the flights take it, made once rather than at every serve.</summary>
    private Action<int, Node?>? _onServed;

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

        Launch(icon.Node, storage.Position, ServedDishScale, food.Id, icon).SetServeFoodTrigger(_onServed ??= OnTriggerServeFood, icon.Node, true);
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
        var flight = picture == icon.Node && TakeFlight(icon) is { } kept ? kept : MakeFlight(picture);
        flight.Node.LocalScale = icon.Node.LocalScale * scale;
        flight.Node.Position = from;
        flight.Node.SetActive(true);
        flight.SetTarget(foodId, icon);
        return flight;
    }

    /// <summary>Makes, switched off, the copy of a dish's icon that flies into the bubble when the dish is served.</summary>
    private void KeepFlight(Zo_MonoUIFood icon)
    {
        var flight = MakeFlight(icon.Node);
        flight.Kept = true;
        flight.Node.SetActive(false);
        _flights[icon] = flight;
    }

    /// <summary>The icon's kept copy, dressed as the icon is now; none when it is still flying or was lost.</summary>
    private Zo_FightOrderItemAni? TakeFlight(Zo_MonoUIFood icon)
    {
        if (!_flights.TryGetValue(icon, out var flight) || !flight.IsAlive() || flight.Node.ActiveSelf ||
            flight.Node.Parent != ItemFlyParent || !Dress(flight.Node, icon.Node))
        {
            return null;
        }

        flight.Node.LocalRotation = Quaternion.Identity;
        return flight;
    }

    private Zo_FightOrderItemAni MakeFlight(Node picture)
    {
        var copy = LevelView.Spawn(picture, ItemFlyParent);
        copy.GetComponent<Zo_MonoUIFood>()?.Destroy();
        return copy.AddComponent<Zo_FightOrderItemAni>();
    }

    /// <summary>Gives a copy each picture's sprite and colour and each part's switch as in <paramref name="original"/>; false when their shapes differ.</summary>
    private static bool Dress(Node copy, Node original)
    {
        if (copy.ChildCount != original.ChildCount)
        {
            return false;
        }

        if (copy.GetComponent<Image>() is { } picture && original.GetComponent<Image>() is { } shown)
        {
            (picture.Sprite, picture.Color, picture.IsEnabled) = (shown.Sprite, shown.Color, shown.IsEnabled);
        }

        for (var index = 0; index < copy.ChildCount; index++)
        {
            var (part, source) = (copy.GetChild(index), original.GetChild(index));
            part.SetActive(source.ActiveSelf);
            if (!Dress(part, source))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Ends the flights of the last order: the kept copies are switched off, the others destroyed.</summary>
    private void StopFlights()
    {
        for (var index = (ItemFlyParent?.ChildCount ?? 0) - 1; index >= 0; index--)
        {
            var child = ItemFlyParent!.GetChild(index);
            if (child.GetComponent<Zo_FightOrderItemAni>() is { } flight)
            {
                flight.Stop();
            }
            else
            {
                child.SetActive(false);
                child.Destroy();
            }
        }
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

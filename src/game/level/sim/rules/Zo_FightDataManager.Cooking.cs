namespace LadleLane.Game;

// What happens to a food next: a merge, a recipe on another device, or a change into another food.
public sealed partial class Zo_FightDataManager
{
    private List<CF5> Recipes => _tables.m_CF5_Craft?.data ?? [];

    /// <summary>
    /// The recipes of the food being moved on, gathered for the placement that is chosen from them at once. A tap asks this, so
    /// the list is kept; nothing between its filling and that choice can fill it again.
    /// </summary>
    private readonly List<CF5> _recipesOfTap = [];

    /// <summary>Moves a tapped food on and returns the slot that took it. With <paramref name="flag"/> the slot is only reserved.</summary>
    public Zo_DeviceTool? OnGenerateFood(Zo_DeviceTool? ctool, Zo_Food? food, bool flag)
    {
        if (food is not { Id: > 0 and var id })
            return null;
        if (food.DeviceId <= 0)
            ZoDebug.LogError($"食物存放的设备ID异常,ID:{id}");

        int level = FoodLevel(id);
        var target = OnDoFoodMerge(id, flag);
        if (target == null)
        {
            target = OnDoRecipe(id, level, RecipesOfTap(id, food.DeviceId), ctool, flag);
            if (target != null && flag)
                return target;
        }

        // The table itself is walked: what a recipe starts may move another food on, which asks this again.
        foreach (var recipe in Recipes)
        {
            if (IsRecipeWithoutTool(recipe, id))
                target ??= OnGenerateNewFood(ctool, recipe.fr);
        }
        if (target == null)
            return null;

        if (target != food.m_DeviceTool)
            food.TriggerDestory();
        PlayFoodSound(id);
        return target;
    }

    /// <summary>Makes a fresh food and starts its recipe or merges it; returns the slot that took it.</summary>
    public Zo_DeviceTool? OnGenerateNewFood(Zo_DeviceTool? ctool, int foodId)
    {
        if (foodId <= 0)
            return null;
        int level = FoodLevel(foodId);
        var target = OnDoRecipe(foodId, level, RecipesOfTap(foodId, 0), ctool, false) ?? OnDoFoodMerge(foodId, false);
        if (target != null)
            PlayFoodSound(foodId);
        return target;
    }

    /// <summary>The recipes that take the food on any device but <paramref name="deviceId"/>, at that device's present level.</summary>
    public List<CF5> FindRecipe(int foodId, int foodLv, int deviceId) => Recipes.FindAll(row => IsRecipeOn(row, foodId, deviceId));

    public List<CF5> FindRecipeWithoutTool(int foodId, int fLv) => Recipes.FindAll(row => IsRecipeWithoutTool(row, foodId));

    private static bool IsRecipeWithoutTool(CF5 row, int foodId) => row.f1 == foodId && row is { did: <= 0, fr: > 0 };

    private bool IsRecipeOn(CF5 row, int foodId, int deviceId) =>
        row.f1 == foodId && row.did > 0 && row.did != deviceId && (row.dv == 0 || row.dv == GetDeviceLvById(row.did));

    /// <summary>What <see cref="FindRecipe"/> finds, in the kept list: good until the next tap's placement.</summary>
    private List<CF5> RecipesOfTap(int foodId, int deviceId)
    {
        _recipesOfTap.Clear();
        foreach (var row in Recipes)
        {
            if (IsRecipeOn(row, foodId, deviceId))
                _recipesOfTap.Add(row);
        }

        return _recipesOfTap;
    }

    public List<CF5> FindRecipeTargetWithoutTool(int foodId) => Recipes.FindAll(row => row.fr == foodId && row is { did: <= 0, f1: > 0 });

    /// <summary>
    /// Where one of the recipes would start: on the tapped slot if it can, else on the slot that fills first. The candidates
    /// are, recipe by recipe, the device's slots that can take the result and then its idle free ones; the tapped slot counts
    /// from the second candidate on. One pass over them, as every tap on a dispenser asks this.
    /// </summary>
    public Zo_FoodNewRecipe? FindPlacement(List<CF5> rList, Zo_DeviceTool? ctool)
    {
        int index = 0;
        (Zo_DeviceTool Tool, CF5 Recipe)? tapped = null, first = null;
        foreach (var recipe in rList)
        {
            if (GetDeviceById(recipe.did) is not { } device)
                continue;

            // Only a batch adds to a stack; any other recipe would overwrite it.
            foreach (var tool in device.m_ToolList)
            {
                if (Zo_Device.CanStorageFoodIn(tool, recipe.fr) && (recipe.IsBatch || !tool.HaveFood()))
                    Consider(tool, recipe);
            }

            foreach (var tool in device.m_ToolList)
            {
                if (tool.IsIdle && tool.IsFreeStorage)
                    Consider(tool, recipe);
            }
        }

        return (tapped ?? first) is { } chosen ? new Zo_FoodNewRecipe(chosen.Tool, chosen.Recipe) : null;

        void Consider(Zo_DeviceTool tool, CF5 recipe)
        {
            if (index++ > 0 && tapped == null && tool == ctool)
                tapped = (tool, recipe);
            if (first is not { } best || tool.Order < best.Tool.Order)
                first = (tool, recipe);
        }
    }

    public Zo_DeviceTool? OnDoRecipe(int foodId, int fLv, List<CF5> rList, Zo_DeviceTool? ctool, bool flag)
    {
        if (FindPlacement(rList, ctool) is not var (tool, recipe))
            return null;
        if (recipe.IsBatch && tool.m_Device != null)
        {
            tool.m_Device.AddFood(recipe.fr, recipe.frc, false);
            return tool;
        }
        if (_tables.GetFoodCfgById(foodId) is not { } row)
            return null;
        if (flag)
        {
            tool.StorageFoodFlag = true;
            return tool;
        }

        var food = new Zo_Food { Id = foodId, Lv = fLv, m_Recipe = recipe, Cfg = row, DeviceId = tool.DeviceId };
        tool.OnStartCookingNewFood(food, recipe);
        if (!food.CanCooking1)
            food.FoodCooked(true, false);
        return tool;
    }

    /// <summary>
    /// The merge the food would go into: that with the partner on the slot that fills first, the first such of the food's merges
    /// and the devices. Every tap on a dispenser asks this of each of the food's merges, so it walks the slots without copying.
    /// </summary>
    public Zo_FoodMerge? FindMerge(int foodId)
    {
        if (_tables.GetFoodMergeCfgById(foodId) is not { } merges)
            return null;
        (Zo_DeviceTool Tool, Zo_FoodMergeCfg Rule)? first = null;
        foreach (var rule in merges)
        {
            foreach (var device in m_DeviceList)
            {
                foreach (var tool in device.m_ToolList)
                {
                    bool partners = tool.m_Food is { IsGone: false } partner && partner.Id == rule.Id2;
                    if (partners && (first is not { } best || tool.Order < best.Tool.Order))
                        first = (tool, rule);
                }
            }
        }

        return first is { } found ? new Zo_FoodMerge(found.Tool, found.Rule) : null;
    }

    public Zo_DeviceTool? OnDoFoodMerge(int foodId, bool flag)
    {
        if (FindMerge(foodId) is not var (tool, rule))
            return null;
        if (flag)
            tool.StorageFoodFlag = true;
        else
            tool.OnChangeFood(rule.TargetId);
        return tool;
    }

    public Zo_DeviceTool? OnDoRecipeWithoutTool(int foodId, int fLv, List<CF5> rList)
    {
        var target = rList.Select(recipe => OnDoFoodMerge(recipe.fr, false)).FirstOrDefault(tool => tool != null);
        if (target != null)
            PlayFoodSound(foodId);
        return target;
    }

    public void PlayFoodSound(int foodId)
    {
        if (_tables.GetFoodCfgById(foodId) is { cs: > 0 } row)
            ZoDazizedSoundsManager.Play(row.cs, row.cs1 == 1);
    }
}

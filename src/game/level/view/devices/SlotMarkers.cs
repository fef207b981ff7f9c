namespace LadleLane.Game;

// The markers that only tag a node of a slot's template, so that the slot view can find it and switch it.

/// <summary>Shown while the slot is idle, and for any stage that has no marker of its own.</summary>
public sealed class Zo_MonoDevice_Status_Idle : Component;

/// <summary>Shown while a cooked food is on its way to burning.</summary>
public sealed class Zo_MonoDevice_Status_Cooking2 : Component;

/// <summary>Shown while the slot holds a burnt food.</summary>
public sealed class Zo_MonoDevice_Status_Cooking2Done : Component;

/// <summary>Shown while a script has declared the slot ready.</summary>
public sealed class Zo_MonoDevice_Status_FoodReady : Component;

/// <summary>The parent of the slot's food; a slot without it cannot show or serve one.</summary>
public sealed class Zo_MonoDevice_Storage : Component;

/// <summary>Hidden while the slot holds a food.</summary>
public sealed class Zo_MonoDevice_HideFood : Component;

/// <summary>Hidden while the slot is empty.</summary>
public sealed class Zo_MonoDevice_HideNoFood : Component;

/// <summary>Shown while the slot holds a food.</summary>
public sealed class Zo_MonoDevice_ShowFood : Component;

/// <summary>Shown while the slot is empty.</summary>
public sealed class Zo_MonoDevice_ShowNoFood : Component;

/// <summary>Where a travelling figure stands while it serves the slot.</summary>
public sealed class Zo_MonoDevice_Status_CookingAnimation1Target : Component;

/// <summary>Tags a node as a part of a device.</summary>
public sealed class Zo_MonoDeviceCom : Component;

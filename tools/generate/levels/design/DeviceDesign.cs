namespace LadleLane.Generate;

/// <summary>A device: its table row, the level that unlocks it, and its slots at device levels 1 to 3 as the template has them.</summary>
internal sealed record DeviceDesign(CF3 Row, int From, int[] Slots);

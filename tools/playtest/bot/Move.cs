namespace LadleLane.Playtest;

/// <summary>A tap on a slot, or with <see cref="Discards"/> the quick taps that throw its food away.</summary>
internal readonly record struct Move(int Slot, bool Discards = false);

namespace LadleLane.Engine;

/// <summary>The file behind an address: its path under the content folder, its text, and what followed '?' in the address.</summary>
public sealed record AssetSource(string File, string Text, string Query = "");

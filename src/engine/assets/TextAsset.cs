namespace LadleLane.Engine;

/// <summary>A JSON file as plain text.</summary>
[AssetFile(".json")]
public sealed class TextAsset : Asset
{
    public string Text { get; init; } = "";

    public static TextAsset Read(AssetSource source) => new() { Text = source.Text };
}

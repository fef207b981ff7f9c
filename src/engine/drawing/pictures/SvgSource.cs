namespace LadleLane.Engine;

/// <summary>The text of an SVG file, with the variables ("skin=#c98&amp;top=#f55") that its address gives it.</summary>
internal sealed record SvgSource(string Text, string File, string Query)
{
    public AssetException Error(int line, string message) => new(File, line, message);
}

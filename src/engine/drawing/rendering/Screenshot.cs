namespace LadleLane.Engine;

/// <summary>Pictures of the screen, with or without a window.</summary>
public static class Screenshot
{
    public static Texture Take()
    {
        var texture = new Texture(Screen.Width, Screen.Height);
        SceneDrawing.DrawComplete(texture.Surface.Canvas);
        return texture;
    }

    /// <summary>Writes a PNG to the real file system, creating its folder.</summary>
    public static void Save(string path)
    {
        var texture = Take();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, texture.EncodePng());
        texture.Release();
    }
}

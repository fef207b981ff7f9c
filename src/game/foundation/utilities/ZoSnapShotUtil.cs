namespace LadleLane.Game;

/// <summary>Photographs one scene object into a PNG file.</summary>
public static class ZoSnapShotUtil
{
    /// <summary>Pixels per world unit.</summary>
    public const int DesiredHeight = 100;

    private const float StudioDistance = 10000;

    /// <summary>Frames all that the target draws, apart from the renderers in <paramref name="cullingBoxRenders"/>.</summary>
    public static void SnapShotToFile(
        Camera targetCamera, Node targetObject, string filePath, IEnumerable<Renderer>? cullingBoxRenders = null)
    {
        var frame = ZoGameUtil.Enclose([.. targetObject.GetComponentsInChildren<Renderer>().Except(cullingBoxRenders ?? [])]);
        var saved = (targetCamera.Node.Position, targetCamera.Size, targetCamera.Target, targetObject.Position);
        var picture = new RenderTexture((int)(frame.Size.X * DesiredHeight), (int)(frame.Size.Y * DesiredHeight));
        try
        {
            // Far from the rest of the scene, the camera sees the target alone.
            targetObject.Position = targetObject.Position.AddToZ(StudioDistance);
            targetCamera.Node.Position = frame.Center with { Z = targetCamera.Node.Position.Z + StudioDistance };
            targetCamera.Size = frame.Extents.Y;
            targetCamera.Target = picture;
            targetCamera.Render();
            Host.Files.WriteBytes(filePath, picture.EncodePng());
        }
        finally
        {
            (targetCamera.Node.Position, targetCamera.Size, targetCamera.Target, targetObject.Position) = saved;
            picture.Release();
        }
    }

    public static byte[] ReadFileData(string filePath) => Host.Files.ReadBytes(filePath);
}

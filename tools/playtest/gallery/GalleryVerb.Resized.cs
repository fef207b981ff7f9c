namespace LadleLane.Playtest;

// The screens judged again after the window has changed its size under them, as a player's dragging of its edge does.
internal sealed partial class GalleryVerb
{
    /// <summary>How long a screen is given to follow a new size before it is judged.</summary>
    private const double FollowSeconds = 0.25;

    /// <summary>
    /// The size that a screen opened at one shape is given to be judged again: 4:3 and 16:9 trade places, as do 2:1 and
    /// 21:9, so that between each pair the window both grows and shrinks.
    /// </summary>
    private static string ResizedFrom(string shape) => _shapes[(Array.IndexOf(_shapes, shape) + _shapes.Length / 2) % _shapes.Length];

    /// <summary>
    /// Gives the screen the other size, judges it and takes its picture beside the first one (NAME@SIZE.png), then gives it
    /// its own size back.
    /// </summary>
    private static List<string> JudgedResized(GameRun run, Entry entry, string folder, string size)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var parts = size.Split('x');
        Screen.Resize(int.Parse(parts[0]), int.Parse(parts[1]));
        run.Sleep(FollowSeconds);
        var faults = Judged(run, entry.Name, $"{size} after {width}x{height}");
        Picture(run, Path.Combine(folder, $"{entry.Name}@{size}.png"));
        Screen.Resize(width, height);
        run.Sleep(FollowSeconds);
        return faults;
    }
}

/*
 * Saves one PNG of either a single template or a grid of pictures, without playing the game.
 * Execute prepares a run, loads a preview canvas and tries the address as a template first; only
 * if none exists is it used as a pattern for pictures. After the chosen delay the screen is shot.
 * Templates lose the game's own components unless --code is given, so that they can be drawn
 * without the state those need.
 */
using System.CommandLine;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Draws templates and pictures by themselves, for whoever is making them.</summary>
internal sealed class ShowVerb() : Verb("show", "Saves a PNG of a template, or a contact sheet of pictures")
{
    /// <summary>
    /// Height of the strip at the foot of a cell that holds the file's name.
    /// </summary>
    private const float SheetLabelHeight = 18;

    private readonly Argument<string> _address = new("address") { Description = "A template, or a picture; \"*\" matches many pictures" };
    private readonly Argument<string> _file = new("png");
    private readonly Option<double> _after = new("--after") { Description = "Seconds to let pass", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _world = new("--world") { Description = "The template belongs in the world, not in a canvas" };
    private readonly Option<bool> _withCode = new("--code") { Description = "Keep the game's own components running" };
    private readonly Option<string> _play = new("--play") { Description = "An animator state or rig animation to play" };

    protected override void Declare(Command command)
    {
        command.Add(_address);
        command.Add(_file);
        foreach (var option in (Option[])[_after, _world, _withCode, _play])
            command.Add(option);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        using var run = new GameRun(options);
        run.Prepare();
        var canvas = Assets.Load<Node>("kit/preview").Instantiate().Find("Canvas")!;
        string wanted = arguments.GetRequiredValue(_address);
        try
        {
            // With --world the template gets no parent, so it stands outside the canvas.
            if (Assets.Exists<Node>(wanted))
                ShowTemplate(run, Assets.Load<Node>(wanted), arguments.GetValue(_world) ? null : canvas, arguments);
            else
                ShowPictures(wanted, canvas);
        }
        catch (AssetException failure)
        {
            // Turns a failed load into the failure that a verb reports, keeping its message.
            throw new PlayFailure(failure.Message);
        }

        run.Sleep(arguments.GetValue(_after));
        run.Shot(arguments.GetRequiredValue(_file));
        Figures["screens"] = 1;
        return 0;
    }

    private static void ShowPictures(string pattern, Node canvas)
    {
        // The pattern is matched against the whole content path with .svg added, and * stands for
        // any run of characters.
        string[] files = [.. Assets.Content.Files.Where(path =>
            System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(Assets.Content.StemOf(pattern) + ".svg", path))];
        if (files.Length == 0)
            throw new PlayFailure($"there is no template or picture at {pattern}");

        // Aims at about twice as many columns as rows, but never more than there are files. Five
        // files give the root of 10, rounded up to 4 columns; a single file gives 1.
        int columns = Math.Min(files.Length, (int)Math.Ceiling(Math.Sqrt(files.Length * 2)));
        var sheet = new Node("Sheet", canvas);
        sheet.Stretch();
        var grid = sheet.AddComponent<GridLayout>();
        grid.Columns = columns;
        // The division rounds up, so a part-filled row counts: 5 files in 4 columns make (5 + 3) /
        // 4 = 2 rows.
        grid.CellSize = Screen.Size / new Vector2(columns, (files.Length + columns - 1) / columns);
        foreach (string path in files)
        {
            var cell = new Node(path, sheet);
            var picture = new Node("Picture", cell).AddComponent<Image>();
            picture.Sprite = Assets.Load<Sprite>(path);
            // Leaves 8 units of width free, and twice the label's height, as the picture must
            // clear the label below.
            var fit = (grid.CellSize - new Vector2(8, SheetLabelHeight * 2)) / picture.Sprite.Size;
            // The smaller ratio keeps the proportions and fits both sides; small pictures grow to
            // twice their size at most.
            picture.Node.Size = picture.Sprite.Size * MathF.Min(2, MathF.Min(fit.X, fit.Y));
            var label = new Node("Label", cell).AddComponent<Text>();
            (label.Value, label.FontSize) = (Path.GetFileNameWithoutExtension(path), 13);
            label.Node.Stretch(top: grid.CellSize.Y - SheetLabelHeight);
        }
    }

    private void ShowTemplate(GameRun run, Node template, Node? parent, ParseResult arguments)
    {
        var holder = new Node("Holder", parent);
        // The holder stays inactive until unwanted components are gone and the language is loaded,
        // so that nothing in the template starts before then.
        holder.SetActive(false);
        holder.Stretch();
        var shown = template.Instantiate(holder);
        if (!arguments.GetValue(_withCode))
        {
            // The parts are still inactive here, so they have to be asked for explicitly. Removal
            // is immediate, to be complete before the holder is switched on.
            foreach (var component in shown.GetComponentsInChildren<Component>(includeInactive: true).Where(NeedsTheGame))
                component.DestroyImmediate();
        }

        run.Await(ZoLanguageManager.Instance.Init());
        holder.SetActive(true);
        // Without --play the value is null and the template is shown as it is.
        if (arguments.GetValue(_play) is not { } state)
            return;
        foreach (var animator in shown.GetComponentsInChildren<Animator>())
            animator.Play(state);
        // Animators and rigs are both given the name, since a template may use either; the rig's
        // animation loops.
        foreach (var rig in shown.GetComponentsInChildren<Rig>())
            rig.SetAnimation(state, true);
    }

    /// <summary>
    /// Kept are graphics, scroll areas, components from the engine's own assembly and types whose
    /// name ends in Text. What remains counts as game code and is removed.
    /// </summary>
    private static bool NeedsTheGame(Component component) =>
        component is not (Graphic or ScrollRect) && component.GetType().Assembly != typeof(Node).Assembly && !component.GetType().Name.EndsWith("Text");
}

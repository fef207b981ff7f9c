using System.CommandLine;
using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>Measures what a frame costs, beside the same frame drawn without the engine.</summary>
internal sealed class BenchVerb() : Verb("bench", "Times a frame of 300 moving nodes, the map and a level beside a bare yardstick; best with --window")
{
    private const int Rounds = 10;

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        Figures["load"] = GameBench.LoadAverage();
        MeasureNodes(options);
        return GameBench.Measure(options, Figures) ? 0 : 1;
    }

    /// <summary>The crowd of nodes beside the same picture drawn straight; its window closes before the game is measured.</summary>
    private void MeasureNodes(RunOptions options)
    {
        using var run = new GameRun(options) { Pacer = null };
        run.Prepare();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var window = run.Window;
        using var crowd = new SpriteCrowd();
        Action<SKCanvas> drawBare = crowd.DrawBare;
        var yardstick = new FrameTimer(window is null ? () => drawBare(surface.Canvas) : () => window.Draw(drawBare));
        var nodes = new FrameTimer(() =>
        {
            run.Step();
            if (window is null)
                SceneDrawing.Draw(surface.Canvas);
        });

        // The two take turns, so that other work on the machine slows both alike.
        int frames = window is null ? 6 : 60;
        Screenshot.Take().Release();
        yardstick.WarmUp(frames * 2);
        nodes.WarmUp(frames * 2);
        for (int round = 0; round < Rounds; round++)
        {
            yardstick.Measure(frames);
            nodes.Measure(frames);
        }

        Figures["backend"] = window?.Backend ?? "no window";
        Figures["yardstick_ms"] = Math.Round(yardstick.MedianMilliseconds, 3);
        Figures["nodes_ms"] = Math.Round(nodes.MedianMilliseconds, 3);
        Figures["nodes_ratio"] = Math.Round(nodes.MedianMilliseconds / yardstick.MedianMilliseconds, 3);
        Figures["nodes_bytes_per_frame"] = Math.Round(nodes.BytesPerFrame, 1);
        SaveBench.Measure(Figures);
    }
}

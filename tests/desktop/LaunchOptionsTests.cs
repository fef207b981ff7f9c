/*
 * Holds the two readers of the command line to each other. LaunchOptions.Command parses with the
 * library, while ReadPlain reads only ordinary lines by itself. Where ReadPlain gives a Choice it
 * must equal the library's, and for any other line here it must give null.
 */
using LadleLane.Desktop;

namespace LadleLane.Tests;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData("")]
    [InlineData("--log")]
    [InlineData("--data /tmp/saves --debug --log")]
    [InlineData("--debug --data saves")]
    [InlineData("--log --debug --data C:\\Users\\me\\saves")]
    public void AnOrdinaryStartIsReadAsTheLibraryReadsIt(string line)
    {
        string[] arguments = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Stays null if the library never runs the handler, as after a parse error. The null check
        // below matters because two nulls would pass the comparison.
        LaunchOptions.Choice? byLibrary = null;
        int exit = LaunchOptions.Command(choice =>
        {
            byLibrary = choice;
            return 0;
        }).Parse(arguments).Invoke();

        Assert.Equal(0, exit);
        Assert.NotNull(byLibrary);
        Assert.Equal(byLibrary, LaunchOptions.ReadPlain(arguments));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    [InlineData("--data")]
    [InlineData("--data --log")]
    [InlineData("--data a --data b")]
    [InlineData("--data=saves")]
    [InlineData("--debug true")]
    [InlineData("--debug --debug")]
    [InlineData("@options.rsp")]
    [InlineData("--dta saves")]
    [InlineData("saves")]
    public void AnythingElseIsLeftToTheLibrary(string line)
    {
        Assert.Null(LaunchOptions.ReadPlain(line.Split(' ')));
        Assert.Null(LaunchOptions.ReadPlain(["--data", ""]));
    }
}

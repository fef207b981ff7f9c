/*
 * Checks that DataFolder lets one holder at a time use a folder, and that a folder it cannot make
 * ends in a StartupException.
 */
using LadleLane.Desktop;

namespace LadleLane.Tests;

public class DataFolderTests
{
    [Fact]
    public void AFolderServesOneCopyAtATime()
    {
        using var stage = new Stage();
        using (new DataFolder(App.DataPath))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(App.DataPath)).Message);

        // The first holder is disposed by now, so this must not throw.
        new DataFolder(App.DataPath).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReported()
    {
        using var stage = new Stage();
        string file = Path.Combine(App.DataPath, "file");
        // A file stands where the parent folder should be, so saves cannot be made under it.
        File.WriteAllText(file, "");

        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => new DataFolder(Path.Combine(file, "saves"))).Message);
    }
}

/*
 * Checks which paths count as lying under the artifacts folder and that new folders are empty and
 * distinct. Path.Combine drops the root before an absolute path and returns the root itself for an
 * empty one, and neither is held.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class ArtifactsTests
{
    /// <summary>A script file's picture goes under the checkout's artifacts/ and nowhere else, however its path is spelt.</summary>
    [Theory]
    [InlineData("shots/pin.png", true)]
    [InlineData("tmp/run-1/data/save.ndb", true)]
    [InlineData("../content/pin.png", false)]
    [InlineData("../artifacts-old/pin.png", false)]
    [InlineData("/tmp/m/pin.png", false)]
    [InlineData("", false)]
    public void OnlyPathsUnderArtifactsAreHeld(string path, bool held) =>
        Assert.Equal(held, Artifacts.Holds(Path.Combine(Artifacts.Root, path)));

    [Fact]
    public void ArtifactsLieInTheCheckoutAndTheirFoldersAreNew()
    {
        // The same prefix twice shows that the names are made unique.
        var (folder, other) = (Artifacts.NewFolder("test-"), Artifacts.NewFolder("test-"));
        try
        {
            Assert.Equal(Path.Combine(Stage.Repository, "artifacts"), Artifacts.Root);
            Assert.True(Artifacts.Holds(folder.FullName) && folder.Exists && !folder.EnumerateFileSystemInfos().Any());
            Assert.NotEqual(folder.FullName, other.FullName);
        }
        finally
        {
            // Delete without recursion throws on a folder with content, so nothing may be written
            // into these two.
            folder.Delete();
            other.Delete();
        }
    }
}

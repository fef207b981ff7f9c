/*
 * Checks how KitchenTableChecks.Names finds a kitchen thing's name in a line of dialogue.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class StoryNameTests
{
    /// <summary>
    /// Case is ignored and either number matches, so "berry" finds "Berries"; "blueberry" does not,
    /// nor does "soda tapped" find "Soda tap".
    /// </summary>
    [Theory]
    [InlineData("Waffles hot from the iron, and pink soda on tap.", "Pink soda", true)]
    [InlineData("I'll take every berry you have.", "Berries", true)]
    [InlineData("My blueberry bushes have gone wild.", "Berries", false)]
    [InlineData("Black, and very shiny olives.", "Olives", true)]
    [InlineData("Just one olive, please.", "Olives", true)]
    [InlineData("Two new freezers!", "Freezer", true)]
    [InlineData("The soda tapped out.", "Soda tap", false)]
    public void ALineNamesAThingInTheSingularOrThePluralAndAsAWholeWord(string line, string name, bool names) =>
        Assert.Equal(names, KitchenTableChecks.Names(line, name));
}

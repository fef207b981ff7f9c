using LadleLane.Playtest;

namespace LadleLane.Tests;

public class LessonTests
{
    private const int Pizza = 1, Pepperoni = 2, Olive = 3, WithPepperoni = 10, WithOlive = 11, WithBoth = 12, Lemonade = 20;

    /// <summary>
    /// A pizzeria whose first lesson tops a pizza with pepperoni and pours a lemonade without a word of it, whose level 3
    /// points at the plain pizza, whose level 4 line names the lemonade, and whose level 5 points at the olive pizza.
    /// </summary>
    private static KitchenTableChecks.Lessons Pizzeria()
    {
        var lessons = new KitchenTableChecks.Lessons();
        lessons.Show(1, 0, WithPepperoni);
        lessons.Hear(1, "Tap the pepperoni to top the pizza.");
        lessons.Show(3, 0, Pizza);
        lessons.Hear(4, "Lemonades pour by themselves.");
        lessons.Show(5, 0, WithOlive);
        lessons.Name(Lemonade, "Lemonade");
        lessons.Merge(WithPepperoni, [Pepperoni, Pizza]);
        lessons.Merge(WithOlive, [Pizza, Olive]);
        lessons.Merge(WithBoth, [Pepperoni, Pizza, Olive]);
        return lessons;
    }

    [Theory]
    [InlineData(WithPepperoni, 1, true)]
    [InlineData(Pizza, 1, false)]       // topping a pizza does not teach the plain one, nor does a line that says "pizza"
    [InlineData(Pizza, 3, true)]
    [InlineData(Lemonade, 3, false)]    // a dish that no lesson shows is untaught until a line names it
    [InlineData(Lemonade, 4, true)]
    [InlineData(WithBoth, 4, false)]    // merged from taught parts only once the olive has been on a taught dish
    [InlineData(WithBoth, 5, true)]
    public void ADishIsTaughtOnceALessonShowsItALineNamesItOrAllItsPartsWereOnTaughtDishes(int dish, int level, bool taught) =>
        Assert.Equal(taught, Pizzeria().Teaches(dish, level));

    [Fact]
    public void AnEventKitchenHasHadEveryLessonAndLineOfTheKitchenItBorrows()
    {
        var had = Pizzeria().Had();

        Assert.True(had.Teaches(Pizza, 1));
        Assert.True(had.Teaches(Lemonade, 1));
        Assert.True(had.Teaches(WithBoth, 1));
    }
}

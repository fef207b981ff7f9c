/*
 * Shows that the lint checks notice a broken template. Each case lays one fault over the
 * float_tips prefab, loads the result under the prefab's own path and runs four checks on it.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class UiLintTests
{
    [Theory]
    [InlineData("""<Node name="bg/content/icon" remove="true"/>""", "no node \"bg/content/icon\"")]
    [InlineData("""<Animator><State name="tips_in" loop="true"/></Animator>""", "the awaited state \"tips_in\" loops")]
    [InlineData("""<Animator replace="true"/>""", "the awaited state \"tips_in\" is absent")]
    [InlineData("""<Animator><State name="tips_in"><Event at="1" call="Nobody"/></State></Animator>""", "\"Nobody\" has no receiver")]
    [InlineData("""<Node name="bg/content/Text"><ZoUILangText id="12345"/></Node>""", "no text 12345")]
    public void AFaultInATemplateIsFound(string fault, string finding)
    {
        const string File = "ui_pub/prefab/float_tips.xml";
        using var stage = new Stage();
        // The fault is nested in a node that uses the real prefab, so it overrides that part and
        // leaves the rest intact.
        Assets.Content.Add("faulty.xml", $"""<Node use="ui_pub/prefab/float_tips">{fault}</Node>""");
        var lint = new Lint(null!) { Templates = { [File] = Assets.Load<Node>("faulty") } };
        BindingChecks.DeclaredPathsExist(lint);
        AnimationChecks.AwaitedStatesEnd(lint);
        AnimationChecks.ClipsAreSound(lint);
        ReferenceChecks.TemplateTextsExist(lint);
        // Exactly one problem may name this file, so a fault that sets off a second check fails
        // too.
        Assert.Contains(finding, Assert.Single(lint.Problems, problem => problem.StartsWith(File)));
    }
}

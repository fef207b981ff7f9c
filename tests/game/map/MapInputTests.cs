/*
 * Checks who gets the back key and how touches turn into taps. The first test registers listeners
 * with ZoInputController and reads one shared list to see which of them heard each press. The
 * others use Place to build a touchable node whose callbacks write to such a list, so the order of
 * the calls is checked along with their number.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class MapInputTests
{
    [Fact]
    public void TheNewestActiveListenerTakesTheBackKeyUnlessSomethingBlocksIt()
    {
        using var stage = new UiStage();
        List<string> heard = [];
        var listeners = new[] { "old", "new", "hidden" }
            .Select(name => new Node(name).AddComponent<Listener>(added => added.Heard = heard)).ToList();
        listeners.ForEach(ZoInputController.AddListener);
        // Adding a listener again must not move it to the front, or "old" would be heard before
        // "new".
        ZoInputController.AddListener(listeners[0]);
        listeners[2].Node.SetActive(false);
        stage.Escape();

        GlobalEventInterrupter.StarInterruptEvent();
        GlobalEventInterrupter.StarInterruptEvent();
        stage.Escape();
        // One stop undoes both starts: the last press is heard, so interruptions are not counted.
        GlobalEventInterrupter.StopInterruptEvent();
        ZoInputController.SetOnCheckEvent(() => true);
        stage.Escape();
        ZoInputController.SetOnCheckEvent(null);

        listeners[1].Node.DestroyImmediate();
        stage.Escape();
        Assert.Equal(["new", "old"], heard);
    }

    [Fact]
    public void QuickPressesCountUpToATrebleTapAndSlidingOffIsNoTap()
    {
        using var stage = new UiStage();
        var (thing, heard) = Place(stage);
        for (var press = 0; press < 4; press++)
        {
            stage.Click(thing.Node.ScreenRect().Center);
            stage.Run(0.2);
        }

        stage.Run(0.5);
        stage.Press(thing.Node);
        Assert.Equal(1.12f, thing.Node.LocalScale.X, 0.001f);
        stage.MoveBy(new Vector2(300, 0));
        stage.Release();
        // By press: tap; double, tap; treble, tap; tap. The special callback comes before the
        // plain one, the fourth press starts a new count, and the press that slid off adds
        // nothing.
        Assert.Equal(["tap", "double", "tap", "treble", "tap", "tap"], heard);
    }

    [Fact]
    public void ALongPressTakesThePlaceOfTheTapAndTheScaleSpringsBack()
    {
        using var stage = new UiStage();
        var (thing, heard) = Place(stage);
        thing.SetTouchedLongTimeCallbackAction(() => heard.Add("long"), 1);
        stage.Press(thing.Node);
        stage.Run(1.2);
        // The finger is still down here; the long press firing at 1 second is what resets the
        // scale, not the release.
        Assert.Equal(1f, thing.Node.LocalScale.X, 0.001f);
        stage.Release();
        thing.ResponseTouchEvent = false;
        stage.Click(thing.Node.ScreenRect().Center);
        Assert.Equal(["long"], heard);
    }

    private static (Thing, List<string>) Place(UiStage stage)
    {
        List<string> heard = [];
        var thing = stage.Build("""<Node layer="UI"><HitArea size="1 1"/></Node>""").AddComponent<Thing>();
        thing.SetTouchedCallbackAction(() => heard.Add("tap"));
        thing.SetTouchedDoubleCallbackAction(() => heard.Add("double"));
        thing.SetTouchedTrebleCallbackAction(() => heard.Add("treble"));
        stage.Step();
        return (thing, heard);
    }

    /// <summary>
    /// Adds nothing of its own, so the behaviour under test is that of the base class.
    /// </summary>
    private sealed class Thing : ZoTouchAbleObject;

    private sealed class Listener : Component, ZoEscapeListener
    {
        public List<string> Heard { get; set; } = [];

        public bool OnEscapePressed()
        {
            Heard.Add(Name);
            // True claims the key, so older listeners are not asked.
            return true;
        }
    }
}

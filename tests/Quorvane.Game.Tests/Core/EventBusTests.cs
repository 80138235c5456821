/*
 * Drives the event dispatcher and the message channel of GameUtils inside a started blank game.
 * Listeners append what they receive to one shared list, so its content and order show who was
 * called and when. The test framework builds the class anew for each test, which gives each its
 * own game and an empty list.
 */
namespace Quorvane.Game.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly GameDriver game = BlankApp.Start();
    private readonly List<object?> heard = [];

    private static EventDispatcher Bus => EventDispatcher.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ListenersRunInOrderAndOneThatFailsDoesNotStopTheRest()
    {
        game.AllowError("broken listener");
        // This nested post runs to its end before the outer one reaches its next listener, so
        // "inner" is heard first.
        Bus.RegisterListener(EventID.GO_SHOP, _ => Bus.PostEvent(EventID.GO_SETTING, "inner"));
        Bus.RegisterListener(EventID.GO_SHOP, _ => throw new InvalidOperationException("broken listener"));
        Bus.RegisterListener(EventID.GO_SHOP, heard.Add);
        Bus.RegisterListener(EventID.GO_SETTING, heard.Add);

        Bus.PostEvent(EventID.GO_SHOP, "outer");
        Assert.Equal(["inner", "outer"], heard);
    }

    [Fact]
    public void AListenerEndsWithItsOwnerAndItsEntryWithTheNextPost()
    {
        Log.DebugEnabled = true;
        var owner = new SelfDefine();
        owner.Node.SetParent(null);
        owner.Listen(EventID.GO_SHOP, heard.Add);
        owner.Node.DestroyNow();

        // The first post finds only the dead owner's entry and drops the key; the second finds no
        // key, hence two different log lines.
        Bus.PostEvent(EventID.GO_SHOP);
        Bus.PostEvent(EventID.GO_SHOP);
        Assert.Empty(heard);
        Assert.Equal(
            ["PostEvent GO_SHOPbut no listener remain, Remove this key", "No listeners for this event : GO_SHOP"],
            game.LogLines.TakeLast(2));
    }

    [Fact]
    public void BothChannelsForgetTheirListenersWithTheScene()
    {
        Bus.RegisterListener(EventID.GO_SHOP, heard.Add);
        GameUtils.AddHandler<string>(heard.Add);
        GameUtils.RaiseMessage("before");

        game.ChangeScene();
        Bus.PostEvent(EventID.GO_SHOP, "after");
        GameUtils.RaiseMessage("after");
        Assert.Equal(["before"], heard);
    }
}

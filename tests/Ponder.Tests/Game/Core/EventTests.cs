/*
 * Pins down the order of calls in the two senders of events, the static Message bus and ModelBase.
 * The listeners A and B append to one string, so its letters show who was called, how often and in
 * which order.
 */
namespace Ponder.Tests;

public sealed class EventTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private string _heard = "";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBusCallsATwiceAddedListenerTwiceAndRemovesTheLatestCopy()
    {
        Message.AddListener(MsgType.SHARE, A);
        Message.AddListener(MsgType.SHARE, B);
        Message.AddListener(MsgType.SHARE, A);
        Message.Send(MsgType.SHARE, 7);
        Message.RemoveListener(MsgType.SHARE, A);
        Message.Send(MsgType.SHARE, 8);
        // The first send gives A, B7, A. Removing A drops its later entry, so the second gives A,
        // B8; dropping the earlier one would give B8, A.
        Assert.Equal("AB7A" + "AB8", _heard);
    }

    /// <summary>
    /// Unlike the bus, a model keeps one entry per listener, and adding A again puts it behind B.
    /// The other event and the send after Dispose add nothing.
    /// </summary>
    [Fact]
    public void AModelMovesATwiceAddedListenerToTheEnd()
    {
        var model = new ModelBase();
        model.AddListener(CharEvent.EXP_UPDATE, A);
        model.AddListener(CharEvent.EXP_UPDATE, B);
        model.AddListener(CharEvent.EXP_UPDATE, A);
        model.SendEvent(CharEvent.EXP_UPDATE);
        model.SendEvent(MsgType.MENU_OPEN);
        model.Dispose();
        model.SendEvent(CharEvent.EXP_UPDATE);
        Assert.Equal("BA", _heard);
    }

    /// <summary>
    /// In the first send A is still called although it was just removed, and B, just added, is not.
    /// In the second send B is called once, for the entry made during the first.
    /// </summary>
    [Fact]
    public void ASendCallsTheListenersThatWereThereWhenItBegan()
    {
        Message.AddListener(MsgType.SHARE, () =>
        {
            Message.RemoveListener(MsgType.SHARE, A);
            Message.AddListener(MsgType.SHARE, B);
        });
        Message.AddListener(MsgType.SHARE, A);
        Message.Send(MsgType.SHARE);
        Assert.Equal("A", _heard);
        Message.Send(MsgType.SHARE);
        Assert.Equal("AB", _heard);
    }

    /// <summary>
    /// The exception reaches the sender, and B, which was added after the failing listener, is not
    /// called.
    /// </summary>
    [Fact]
    public void AFailingListenerEndsTheSend()
    {
        Message.AddListener(MsgType.SHARE, A);
        Message.AddListener(MsgType.SHARE, () => throw new InvalidOperationException());
        Message.AddListener(MsgType.SHARE, B);
        Assert.Throws<InvalidOperationException>(() => Message.Send(MsgType.SHARE));
        Assert.Equal("A", _heard);
    }

    private void A() => _heard += "A";

    /// <summary>
    /// Shows the argument after the letter; a send without one leaves just "B".
    /// </summary>
    private void B(object? argument) => _heard += $"B{argument}";
}
